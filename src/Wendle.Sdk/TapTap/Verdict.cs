namespace Wendle.Sdk.TapTap;

/// <summary>The anti-addiction kit's result codes.</summary>
internal enum Verdict
{
    MayPlay = 500,
    LoggedOut = 1000,
    WantsOtherAccount = 1001,
    MinorMayNotPlay = 1030,
    MinorMayPlay = 1095,
    RealNameCheckClosed = 9002,
}

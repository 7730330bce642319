namespace Wendle.Sdk.Publisher;

/// <summary>The texts that tell how a full-screen advert ended.</summary>
public static class ResultCode
{
    public const string NotRewarded = "0";
    public const string Rewarded = "1";
    public const string InterstitialClosed = "106";
}

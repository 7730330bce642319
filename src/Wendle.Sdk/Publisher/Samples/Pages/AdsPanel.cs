/*
 * Lists the advert buttons that SamplePanel lays out, each calling one operation of the manager.
 * Results show up only in the log.
 */
namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Tries out each kind of advert.</summary>
public sealed class AdsPanel : SamplePanel
{
    /// <summary>
    /// The list's order decides each button's place, filling the rows from left to right.
    /// </summary>
    protected override (string Label, Action Run)[] Buttons =>
    [
        ("Splash", () => Sdk.ShowSplash()),
        ("Interstitial", () => Sdk.ShowInters(() => Log.Info("The interstitial was closed."))),
        ("Banner", () => Sdk.ShowBanner("")),
        ("Hide banner", Sdk.HidenBanner),
        ("Big native", () => Sdk.ShowBigNative()),
        ("Hide big native", Sdk.HidenBigNative),
        ("Floating icon", () => Sdk.ShowFloatIcon(0.9f, 0.5f)),
        ("Hide floating icon", Sdk.HidenFloatIcon),
        ("Rewarded video", () => Sdk.ShowReward(Rewarded, NotRewarded)),
        ("Hidden video", () => Sdk.ShowHidenVideo(Rewarded, NotRewarded)),
        ("Native interstitial", Sdk.ShowBigNativeInters),
    ];

    /// <summary>
    /// Both kinds of video share this handler and the next, so their log lines look the same.
    /// </summary>
    private static void Rewarded() => Log.Info("The reward was given.");

    private static void NotRewarded() => Log.Info("The reward was not given.");
}

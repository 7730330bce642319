namespace Wendle.Framework.UI;

/// <summary>The time limits of taps.</summary>
internal static class ClickTiming
{
    /// <summary>Frames that add up to the limit exactly must not miss it by rounding.</summary>
    private const double Rounding = 1e-5;

    public static bool IsWithin(float seconds, double since) => Clock.Time - since <= seconds + Rounding;
}

/*
 * Gives SamplePanel two buttons: one shows the achievements, the other reports progress 100 for
 * "sample".
 */
namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Tries out the achievements.</summary>
public sealed class IOSPanel : SamplePanel
{
    protected override (string Label, Action Run)[] Buttons =>
        [("Show achievements", Sdk.ShowAchievementUI), ("Earn an achievement", () => Sdk.SetAchievementProgress("sample", 100))];
}

namespace Wendle.Chapters.Five.CloseUps;

/// <summary>The spilled tape, wound back into its cassette with the pencil: it plays through, then closes by itself.</summary>
public sealed class TapeWinding : UI_PanelFeatureBase
{
    /// <summary>The pencil turning in the hub and the loops drawn in.</summary>
    public AnimatorHelper winding = null!;

    protected override void ShowView()
    {
        base.ShowView();
        winding.PlayAutoEnd(Hide);
    }
}

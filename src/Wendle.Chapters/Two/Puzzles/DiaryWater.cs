namespace Wendle.Chapters.Two.Puzzles;

/// <summary>
/// What the spring water does on the first page of either diary: the dance that he drew in alum comes out of the paper, and the
/// pose card stands by the soldier. Both diaries share the card, so either one's water shows it after a reload.
/// </summary>
public sealed class DiaryWater(InterableDropTip dropTip_Water, Image img_Body, Node goLink_ModelPose)
{
    private const float ComesOutSeconds = 1;

    public InterableDropTip Target => dropTip_Water;

    public bool IsRevealed => dropTip_Water.IsDropSuccess;

    public void Listen() => dropTip_Water.OnDropItemEvent += (_, _) => Reveal();

    /// <summary>Shows what the water brought out, from a save.</summary>
    public void ShowRevealed()
    {
        img_Body.Node.IsActive = goLink_ModelPose.IsActive = true;
        img_Body.SetAlpha(1);
    }

    /// <summary>The figure is on the first page, and is seen only while that page is.</summary>
    public void ShowFigure(bool isOnPage) => img_Body.Node.IsActive = isOnPage;

    private void Reveal()
    {
        img_Body.Node.IsActive = goLink_ModelPose.IsActive = true;
        img_Body.SetAlpha(0);
        Sfx.Play("s2/s2_笔记本拖入水");
        img_Body.FadeTo(1, ComesOutSeconds).Then(() => Play.CompleteHint(Hint.DanceRevealed));
    }
}

namespace Wendle.Chapters.Five.CloseUps;

/// <summary>The ice lolly from the fridge, eaten in two bites down to its stick.</summary>
public sealed class Fifth_UIEatIcecream : UI_PanelFeatureBase
{
    private const float BiteSeconds = 0.5f;
    private const string Bite = "s5/s5_吃冰淇淋";

    /// <summary>The lolly whole, and bitten.</summary>
    public Node sprite1 = null!, sprite2 = null!;

    protected override void ShowView()
    {
        base.ShowView();
        (sprite1.IsActive, sprite2.IsActive) = (true, false);
        Timers.After(BiteSeconds, () =>
        {
            Sfx.Play(Bite);
            (sprite1.IsActive, sprite2.IsActive) = (false, true);
            Timers.After(BiteSeconds, () =>
            {
                Sfx.Play(Bite);
                Hide();
            }, this);
        }, this);
    }
}

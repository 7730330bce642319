namespace Wendle.Chapters.Prologue;

/// <summary>The colour box: tap each inlay round to its own colour, and the lid slides off the envelope.</summary>
public sealed class NewGuide_UIHezi : SkippablePanel
{
    private const float OpenLidY = -542;
    private const float LidSeconds = 0.6f;
    private const float PitchSpread = 0.03f;

    /// <summary>The lid has opened.</summary>
    public readonly MyVantEvent OnSuccess = new();

    public RectNode rectTrans_gaizi = null!;

    /// <summary>The envelope on the desk, which appears when the one in the box is taken.</summary>
    public InterableDropTip dropTip_xinfeng = null!;

    public Image imgXinfeng = null!;
    public Image[] imgs = [];

    /// <summary>Both the cycle that each inlay steps through and, in order, the answer.</summary>
    public List<Color> colors = [];

    public void OnItemClick(int index)
    {
        Sfx.Play("/s0_dengbh", spread: PitchSpread);
        imgs[index].Color = colors[(colors.IndexOf(imgs[index].Color) + 1) % colors.Count];
        Check();
    }

    public void Check()
    {
        if (imgs.Zip(colors).All(pair => pair.First.Color.IsNear(pair.Second)))
            OpenLid();
    }

    public void OnClickXinfeng()
    {
        Sfx.Play(Cue.PickUp);
        Hide();
        Play.Story(Story.EnvelopeFound);
        dropTip_xinfeng.SetVisable(true);
    }

    public override void DoComplete()
    {
        foreach (var (inlay, colour) in imgs.Zip(colors))
            inlay.Color = colour;
        Check();
    }

    protected override void OnCreate()
    {
        foreach (var (index, inlay) in imgs.Index())
        {
            inlay.Color = Dice.Pick(colors);
            EventListener.Execute(inlay).OnClick.Add(_ => OnItemClick(index));
        }

        EventListener.Execute(imgXinfeng).OnClick.Add(_ => OnClickXinfeng());
    }

    private void OpenLid()
    {
        foreach (var inlay in imgs)
            inlay.IsPointerTarget = false;
        this.WithdrawSkip();
        Sfx.Play("/s0_muhe");
        rectTrans_gaizi.SlideYTo(OpenLidY, LidSeconds).Then(() =>
        {
            imgXinfeng.IsPointerTarget = true;
            OnSuccess.Raise();
        });
    }

    /// <summary>An inlay and the colour that it should show.</summary>
    public sealed record ColorData(Image targetImg, Color targetColor);
}

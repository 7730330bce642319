namespace Wendle.Chapters.One.CloseUps;

/// <summary>The pile of letters: a tap puts the top one underneath, and a button shows a fair copy of whichever is on top.</summary>
public sealed class One_UIShouzha : UI_PanelFeatureBase
{
    private const float SlideDistance = 110;
    private const float SlideSeconds = 0.2f;
    private const float FadedAlpha = 0.1f;

    /// <summary>The letters, from the top of the pile down.</summary>
    public List<Image> imgs = [];

    public Button btnView = null!;
    public Image imgView = null!;

    /// <summary>The fair copies, in the order of <see cref="imgs"/>.</summary>
    public List<Sprite> viewSprites = [];

    /// <summary>The letters at rest. All of them take taps, so that none is lost while another letter is moving.</summary>
    private Queue<Image> queueImgs = [];

    public void ChangeImgSort()
    {
        if (!queueImgs.TryDequeue(out var letter))
            return;

        Sfx.Play(Cue.PageTurn);
        letter.IsPointerTarget = false;
        float home = letter.RectNode.AnchoredPosition.X;
        new Sequence(letter)
            .Next(letter.FadeTo(FadedAlpha, SlideSeconds).Eased(Ease.Linear))
            .With(letter.RectNode.SlideXTo(home - SlideDistance, SlideSeconds))
            .Then(() => PutUnderneath(letter, home));
    }

    public void OnViewClick() => imgView.Enabled = !imgView.Enabled;

    protected override void ShowView()
    {
        base.ShowView();
        if (SmallPrint.WouldNotRead)
            imgView.Enabled = true;
    }

    protected override void OnStart()
    {
        queueImgs = new Queue<Image>(imgs);
        foreach (var letter in imgs)
            EventListener.Execute(letter).OnClick.Add(_ => ChangeImgSort());
        btnView.OnClick.Add(OnViewClick);
        ShowReading();
    }

    private void PutUnderneath(Image letter, float home)
    {
        var node = letter.RectNode;
        node.AnchoredPosition = node.AnchoredPosition with { X = home };
        node.MoveToFirst();
        (letter.Color, letter.IsPointerTarget) = (Color.White, true);
        queueImgs.Enqueue(letter);
        ShowReading();
    }

    private void ShowReading()
    {
        imgView.Sprite = viewSprites[imgs.IndexOf(queueImgs.Peek())];
        imgView.SetNativeSize();
    }
}

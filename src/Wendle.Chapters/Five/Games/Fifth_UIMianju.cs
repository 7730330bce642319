namespace Wendle.Chapters.Five.Games;

/// <summary>
/// The mask game: on a little opera stage a painted face pops up every beat, and the button of its colour must be pressed before
/// the next, twenty times running. Then the great mask in the shrine fades away. The chapter opens it when the sword is offered to
/// the mask; until it is won, a tap on the mask opens it again.
/// </summary>
public sealed class Fifth_UIMianju : PuzzlePanel, IMiniGame
{
    private const float FadeInSeconds = 1;
    private const float PopSeconds = 0.5f, PoppedScale = 1.1f;
    private const float MissSeconds = 0.3f, MissedScale = 5;
    private const float SplitSeconds = 0.3f, SplitBy = 50, HitFadeSeconds = 0.5f;
    private const float VanishSeconds = 0.5f;
    private const string GameMusic = "s5/s5_面具bgm_loop";
    private const string HitSound = "s5/s5_mianju";
    private const string MissSound = "s5/s5_mianju_fail";

    private static readonly string[] Kinds = ["red", "white", "black", "gold"];

    public readonly MyVantEvent OnSuccessEvent = new();

    /// <summary>The great mask in the shrine.</summary>
    public Node linkMianju = null!;

    /// <summary>A face of each kind, hidden, to be copied; button i answers kind i.</summary>
    public RectNode[] pool_MianJus = [];
    public ButtonPlus[] btn_Mianjus = [];

    /// <summary>Where the faces appear.</summary>
    public RectNode trans_swanp = null!;

    public Text textScore = null!;
    public int targetScore = 20;
    public float nextInterval = 1;

    /// <summary>The kind of the face on show, or -1.</summary>
    public int randomIndex = -1;
    public RectNode? currentGo;

    /// <summary>The face on show has not been hit.</summary>
    public bool isMiss;

    public ScheduledCall? timer;
    public MyAudioSource? gameBgm;

    private bool isMusicPaused;

    /// <summary>Builds the panel from its drawing. <paramref name="mask"/> is the great mask in the shrine, which takes the sword.</summary>
    public Fifth_UIMianju(ChapterKit kit, InterableDropTip mask)
    {
        var sheet = kit.AddCloseUp("mask-game", this);
        linkMianju = mask.Node;
        pool_MianJus = [.. Kinds.Select(kind => Face(sheet[$"mask-{kind}"]))];
        trans_swanp = (RectNode)pool_MianJus[0].Parent!;
        textScore = sheet["score-text"].Text(new TextStyle(64, Color.Rgb(0x7a2a1c)), "0");
        btn_Mianjus = [.. Kinds.Select(kind => sheet[$"mask-button-{kind}"].Button(clicks: false))];
        foreach (var (i, button) in btn_Mianjus.Index())
        {
            button.useInterverClick = false;
            button.OnClick.Add(() => OnClickBtn(i));
        }

        EventListener.Execute(mask.Node).OnClick.Add(_ =>
        {
            if (mask.IsDropSuccess && !IsComplete)
                UICtrl.Ins.UICtrl_Feature.OpenUIFeature(this);
        });

        // A target that has taken its item takes no more taps, but the mask must, to open its game again.
        mask.OnSuccess.Add(() => KeepTappable(mask));
        kit.WhenRestored(() => mask.IsDropSuccess && !IsComplete, () => KeepTappable(mask));

        // Won, but saved before the mask had gone: it goes now, and the eyes open.
        kit.WhenRestored(() => IsComplete && linkMianju.IsActive, Vanish);
    }

    public bool IsInPlay => timer is { IsPending: true };

    /// <summary>The run of faces hit; setting it shows it.</summary>
    public int Score
    {
        get;
        set
        {
            field = value;
            textScore.Content = $"{value}";
        }
    }

    /// <summary>The skip, or the first beat after the twentieth face: the great mask fades, and the panel closes.</summary>
    public override void DoComplete()
    {
        if (IsComplete)
            return;

        IsComplete = true;
        this.WithdrawSkip();
        foreach (var sprite in linkMianju.GetAllBelow<SpriteRenderer>())
            sprite.FadeTo(0, VanishSeconds);
        Timers.After(VanishSeconds, Vanish, linkMianju);
        Hide();
    }

    /// <summary>Button <paramref name="kind"/>: a hit if it is the face on show, and the run starts again if it is not.</summary>
    public void OnClickBtn(int kind)
    {
        if (kind != randomIndex || currentGo is not { } face)
        {
            Score = 0;
            return;
        }

        SetButtons(false);
        isMiss = false;
        ((RectNode)face.Children[0]).SlideBy(new Vector2(-SplitBy, 0), SplitSeconds).Eased(Ease.Linear);
        ((RectNode)face.Children[1]).SlideBy(new Vector2(SplitBy, 0), SplitSeconds).Eased(Ease.Linear);
        face.Require<CanvasGroup>().FadeTo(0, HitFadeSeconds);
        Score++;
        Sfx.Play(HitSound, spread: Sfx.Varied);
    }

    protected override void ShowView()
    {
        base.ShowView();
        m_CG.SetCanvasGroup(0, false, false);
        m_CG.FadeIn(FadeInSeconds);
        if (!IsComplete)
            Begin();
        Play.Inventory.Hide();
    }

    protected override void HideView()
    {
        base.HideView();
        Quit();
        Play.Inventory.Show();
    }

    protected override void SetUp()
    {
    }

    protected override void ShowSolved()
    {
    }

    private static void KeepTappable(InterableDropTip mask) => mask.Node.Require<Collider2DGroup>().IsEnable = true;

    private static RectNode Face(Part mask)
    {
        mask.Group();
        return mask.Node;
    }

    private void Begin()
    {
        Score = 0;
        SetButtons(false);
        timer = Timers.Every(nextInterval, Tick, this);
        gameBgm ??= Sfx.Loop(GameMusic);
        gameBgm?.Play();
        if (!isMusicPaused)
            SceneManagerBase.Ins.PauseBgm();
        isMusicPaused = true;
    }

    private void Tick()
    {
        if (Score == targetScore)
        {
            DoComplete();
            return;
        }

        if (isMiss && currentGo is { } missed)
        {
            Sfx.Play(MissSound);
            Score = 0;
            missed.ScaleTo(MissedScale, MissSeconds);
            missed.Require<CanvasGroup>().FadeTo(0, MissSeconds).Then(missed.Destroy);
        }
        else
        {
            currentGo?.Destroy();
        }

        Pop();
    }

    /// <summary>A face of a kind drawn at random pops up; the buttons answer once it is up.</summary>
    private void Pop()
    {
        SetButtons(false);
        randomIndex = Dice.Below(pool_MianJus.Length);
        var template = pool_MianJus[randomIndex];
        var face = (RectNode)template.Copy(trans_swanp);
        (face.AnchoredPosition, face.LocalScale, face.IsActive) = (template.AnchoredPosition, Vector3.Zero, true);
        face.ScaleTo(PoppedScale, PopSeconds).Then(() => SetButtons(true));
        currentGo = face;
        isMiss = true;
    }

    private void Quit()
    {
        ResumeChapterMusic();
        gameBgm?.Destroy();
        gameBgm = null;
        if (currentGo is { } face)
        {
            Tween.KillAllOf(face);
            Tween.KillAllOf(face.Require<CanvasGroup>());
            face.Destroy();
        }

        (currentGo, randomIndex, isMiss) = (null, -1, false);
        Score = 0;
        timer?.Cancel();
        timer = null;
    }

    private void Vanish()
    {
        linkMianju.IsActive = false;
        OnSuccessEvent.Raise();
    }

    private void SetButtons(bool isInteractable)
    {
        foreach (var button in btn_Mianjus)
            button.Interactable = isInteractable;
    }

    private void ResumeChapterMusic()
    {
        if (!isMusicPaused)
            return;

        isMusicPaused = false;
        SceneManagerBase.Ins.UnPauseBgm();
    }
}

namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The office door's symbol lock: three wheels, each turning through six pictures, set as the computer's three drawings show;
/// it opens only once all three have been read, and then leads, with the bag emptied, into the washroom. It keeps that it is open,
/// so that it is never opened twice. The lock on the door opens it, and the room gives it the computer, the door's animation and
/// the lock's click tip.
/// </summary>
public sealed class Thrid_UILock : PuzzlePanel
{
    private const float WheelSeconds = 0.1f;
    private const float WheelRestY = 10.5f;
    private const float OpenDelay = 0.3f;
    private const float MaskDelay = 1;
    private const float MaskSeconds = 0.5f;

    /// <summary>The pictures, in the order that a wheel turns through them.</summary>
    private static readonly string[] Faces = ["butterfly", "sweet", "panda", "cup", "flower", "star"];

    /// <summary>Butterfly, sweet, panda, as the three drawings are numbered.</summary>
    private static readonly int[] Code = [0, 1, 2];

    public Thrid_UIComputer computer;
    public AnimatorHelper? doorAnima;
    public List<BtnData> btnDatas;
    public List<Sprite> sprites;
    public InterableClickTip? clickTip;

    public Thrid_UILock(ChapterKit kit, Thrid_UIComputer computer, AnimatorHelper? door, InterableClickTip? lockTip)
    {
        (this.computer, doorAnima, clickTip) = (computer, door, lockTip);
        var sheet = kit.AddCloseUp("symbol-lock", this);
        sprites = [.. Faces.Select(face => sheet[$"lock-{face}"].Sprite)];
        btnDatas = [.. sheet.Numbered("lock-wheel").Select((wheel, i) => new BtnData(wheel.Button(clicks: false), Code[i]))];

        // A save between the opening and the washroom goes on through the door.
        kit.WhenRestored(() => IsComplete && !Play.IsHintComplete(Hint.SymbolLockOpened), GoThrough);
    }

    public bool IsSet => btnDatas.TrueForAll(wheel => wheel.currIndex == wheel.targetIndex);

    public override void DoComplete()
    {
        foreach (var wheel in btnDatas)
            Show(wheel, wheel.targetIndex);
        Check();
    }

    protected override void SetUp()
    {
        foreach (var wheel in btnDatas)
        {
            Show(wheel, Dice.Below(sprites.Count));
            wheel.btn.OnClick.Add(() => Turn(wheel));
        }
    }

    protected override void ShowSolved()
    {
        foreach (var wheel in btnDatas)
            Show(wheel, wheel.targetIndex);
        m_CG.SetInteractive(false);
    }

    protected override void ShowView()
    {
        base.ShowView();
        if (!computer.HasReadAll)
            this.WithdrawSkip();
    }

    private void Show(BtnData wheel, int index)
    {
        wheel.currIndex = index;
        ((Image)wheel.btn.TargetGraphic!).Sprite = sprites[index];
    }

    private void Turn(BtnData wheel)
    {
        if (IsComplete)
            return;

        Sfx.Play("s3/s3_mensuo");
        var image = (Image)wheel.btn.TargetGraphic!;
        var node = wheel.btn.RectNode;
        float rest = node.AnchoredY;
        Tween.KillAllOf(image);
        new Sequence(image)
            .Next(image.FadeTo(0, WheelSeconds))
            .With(node.SlideYTo(rest - WheelRestY, WheelSeconds))
            .Then(() =>
            {
                image.Color = Color.White;
                node.AnchoredY = rest;
            });
        Show(wheel, (wheel.currIndex + 1) % sprites.Count);
        Check();
    }

    private void Check()
    {
        if (!IsSet || IsComplete)
            return;

        if (!computer.HasReadAll)
        {
            Play.BlinkTip(Play.WrongAnswerTip);
            return;
        }

        // Recorded at once: a lock opened before a save must not open again after it, and empty the next room's bag.
        IsComplete = true;
        this.WithdrawSkip();
        clickTip?.CanClick = false;
        m_CG.SetInteractive(false);
        var hold = Play.LockInput();
        Timers.After(OpenDelay, () =>
        {
            Sfx.Play("s3/s3_kmsuo");
            Hide();
            doorAnima?.PlayAutoEnd();
            Timers.After(MaskDelay, () => UICtrl.Ins.UICtrl_MaskFade.ShowAutoHide(MaskSeconds, () =>
            {
                hold.Release();
                GoThrough();
            }), this);
        }, this);
    }

    private static void GoThrough()
    {
        Play.Inventory.RemoveAllGoItem();
        SceneCtrl.Ins.MoveToScene(2, 0);
        Play.CompleteHint(Hint.SymbolLockOpened);
    }

    /// <summary>A wheel, the picture that it shows and the one at which it is right.</summary>
    public sealed class BtnData(ButtonPlus btn, int targetIndex)
    {
        public ButtonPlus btn = btn;
        public int currIndex;
        public int targetIndex = targetIndex;
    }
}

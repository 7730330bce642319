namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The nap-room door's code: four buttons, each turning through the six pictures of the children's cups, set as the mirror's fog
/// shows them; it opens only once the box lid is off. The code panel on the door opens it, and the room gives it the lid panel,
/// the door, the door's own four pictures and the running tap, which the door silences.
/// </summary>
public sealed class Thrid_UIDoorMima : PuzzlePanel
{
    private const float HideDelay = 0.5f;
    private const float MaskDelay = 0.9f;
    private const float MaskSeconds = 1;

    /// <summary>The pictures, in the order that a button turns through them, as on the cups and towels.</summary>
    private static readonly string[] Faces = ["sun", "fish", "apple", "duck", "star", "butterfly"];

    /// <summary>Duck, star, apple, fish, as the mirror shows them.</summary>
    private static readonly int[] Code = [3, 4, 2, 1];

    public AudioPlayer liushui_audioPlayer;
    public Thrid_UIGaizi thrid_UIGaizi;
    public Thrid_UIGaizi gaizi;
    public InterableSwap swap_door;
    public List<SymbolCycle> btns;
    public List<SpriteRenderer> linkSRs;
    public List<Sprite> targetSps;
    public List<Sprite> allSps;

    public Thrid_UIDoorMima(ChapterKit kit, Thrid_UIGaizi lid, InterableSwap door, IReadOnlyList<SpriteRenderer> roomPictures, AudioPlayer tap)
    {
        (thrid_UIGaizi, gaizi, swap_door, liushui_audioPlayer, linkSRs) = (lid, lid, door, tap, [.. roomPictures]);
        var sheet = kit.AddCloseUp("door-code", this);
        allSps = [.. Faces.Select(face => sheet[$"code-{face}"].Sprite)];
        targetSps = [.. Code.Select(face => allSps[face])];
        btns = [.. sheet.Numbered("code-button").Select((button, i) => Button(button, i))];

        SymbolCycle Button(Part button, int i)
        {
            var cycle = button.Cycles(allSps, Code[i], "s3/s3_fanziban");
            cycle.Mirrors.Add(linkSRs[i]);
            cycle.Cycled += Check;
            return cycle;
        }
    }

    public bool IsSet => btns.TrueForAll(button => button.IsOnTarget);

    public override void DoComplete()
    {
        foreach (var button in btns)
            button.Show(button.Target);
        if (IsComplete)
            return;

        btns.ForEach(button => button.CanCycle = false);
        this.WithdrawSkip();
        var hold = Play.LockInput();
        Timers.After(HideDelay, () =>
        {
            Hide();
            swap_door.canSwap = true;
            swap_door.ForceSwitch(true);
            liushui_audioPlayer.Destroy();
        }, this);
        Timers.After(MaskDelay, () => UICtrl.Ins.UICtrl_MaskFade.ShowAutoHide(MaskSeconds, () =>
        {
            IsComplete = true;
            Play.Inventory.RemoveAllGoItem();
            hold.Release();
            SceneCtrl.Ins.MoveToScene(3, 0);
            Play.CompleteHint(Hint.NapDoorOpened);
        }), this);
    }

    protected override void SetUp()
    {
    }

    protected override void ShowSolved()
    {
        foreach (var button in btns)
        {
            button.Show(button.Target);
            button.CanCycle = false;
        }
    }

    protected override void ShowView()
    {
        base.ShowView();
        if (!thrid_UIGaizi.IsComplete)
            this.WithdrawSkip();
    }

    private void Check()
    {
        if (!IsSet)
            return;

        if (gaizi.IsComplete)
            DoComplete();
        else
            Play.BlinkTip(Play.WrongAnswerTip);
    }
}

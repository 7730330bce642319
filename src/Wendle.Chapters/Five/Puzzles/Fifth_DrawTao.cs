namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The peach on the shrine's paper: zoomed in, the brush rubs it in stroke by stroke, and once it is all there it is lifted
/// off the paper into the bag.
/// </summary>
public sealed class Fifth_DrawTao : Component, IFocusAble
{
    /// <summary>The share of the peach still to paint at which it counts as done.</summary>
    private const float Done = 0.005f;
    private const string Brushing = "s5/s5_画桃_loop";
    private const string Painted = "s5/s5_画完桃子";

    /// <summary>The peach as it is painted, over the rubbing that brings it out.</summary>
    public SpriteRenderer sp_Taozi = null!;
    public InterableFocus interableFocus = null!;

    /// <summary>The brush on the paper, shown while the paper is not zoomed into: close up, the pointer is the brush.</summary>
    public Node go_Maobi = null!;

    public InterableGet peach = null!;
    public ScratchCard scratch = null!;
    public bool isGet;
    public float curProgress = 1;

    private MyAudioSource? myAudioSource;

    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (isGet || focusTrans != interableFocus.Node)
            return;

        scratch.CanScratch = isFocus;
        go_Maobi.IsActive = !isFocus;
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    protected override void OnCreate() => sp_Taozi.SetAlpha(0);

    protected override void OnStart()
    {
        // A peach already lifted off leaves the paper bare; the rubbing covers it again at every start.
        isGet = Play.Inventory.HasEverHeld(peach.ItemID) || Play.Inventory.FindGoItem(peach.ItemID) is not null;
        scratch.CanScratch = false;
        if (isGet)
        {
            interableFocus.SetVisable(false);
            return;
        }

        Timers.After(0, () =>
        {
            scratch.Mode = ScratchMode.Restore;
            scratch.Fill();
            curProgress = scratch.Progress;
            sp_Taozi.SetAlpha(1);
            scratch.ProgressChanged += OnProgress;
            myAudioSource = Sfx.Loop(Brushing);
            myAudioSource?.Pause();
        }, this);
    }

    protected override void OnFrame()
    {
        if (myAudioSource is not { IsAlive: true } loop)
            return;

        if (scratch.IsScratching)
            loop.Play();
        else
            loop.Pause();
    }

    private void OnProgress(float progress)
    {
        curProgress = progress;
        if (isGet || progress > Done)
            return;

        isGet = true;
        scratch.CanScratch = false;
        peach.ForceGet();
        sp_Taozi.Node.IsActive = false;
        go_Maobi.IsActive = true;
        interableFocus.SetVisable(false);
        Sfx.Play(Painted);
        myAudioSource?.Destroy();
        myAudioSource = null;
    }
}

namespace Wendle.Chapters.Three;

public sealed partial class SceneManager_Thrid
{
    /// <summary>How far the bin is pushed, from its place in the corner to under the hatch, in the drawing's units.</summary>
    private const float BinToTheHatch = -2.45f;

    /// <summary>The balloons in the beams, and their string, which goes with them.</summary>
    public InterableDropTip dropTip_Qiqiu = null!;
    public Node linkQiqiu = null!;

    /// <summary>The nailed crate, and the skipping rope in it.</summary>
    public InterableDropTip dropTip_Qidingqi = null!;
    public InterableGet get_Shengzi = null!;

    /// <summary>The painted board in the court.</summary>
    public InterableDropTip dropTip_Yanhuaban = null!;

    /// <summary>The string round the rug, and the rug.</summary>
    public InterableDropTip dropTip_jiandao = null!;
    public InterableGet get_ditan = null!;

    /// <summary>The iron bin, what it says before it has its lid, and the bin itself, which moves under the hatch.</summary>
    public InterableDropTip dropTip_Lajitong = null!;
    public FirstStateListener? firstListenerCantDrop;
    public Node transView = null!;

    /// <summary>The ceiling hatch, the way into the roof.</summary>
    public InterableDropTip dropTip_Tianhuaban = null!;

    private Vector3 binUnderHatch;

    private void WireActivityRoom()
    {
        binUnderHatch = transView.LocalPosition + new Vector3(BinToTheHatch, 0, 0);
        dropTip_Qiqiu.OnDropItemEvent += (_, balloons) => AnimationOf(balloons).PlayAutoEnd(ShootBalloons, hideCanvas: true);
        dropTip_Qidingqi.OnDropItemEvent += (_, crate) =>
        {
            Sfx.Play("s3/s3_起钉子");
            AnimationOf(crate).PlayAutoEnd(() =>
            {
                get_Shengzi.ForceGet();
                Play.CompleteHint(Hint.CrateOpened);
            }, hideCanvas: true);
        };
        dropTip_Yanhuaban.OnDropItemEvent += (_, board) =>
            AnimationOf(board).PlayAutoEnd(() => Play.CompleteHint(Hint.BoardHung), hideCanvas: true);
        dropTip_jiandao.OnDropItemEvent += (_, rug) => PlayAnimation(rug, () =>
        {
            get_ditan.ForceGet();
            Play.CompleteHint(Hint.RugCut);
        });
        if (firstListenerCantDrop is not null)
            firstListenerCantDrop.firstClickStoryID = Story.BinRusted;
        dropTip_Lajitong.OnDropItemEvent += (_, _) =>
        {
            var hold = Play.LockInput();
            transView.MoveLocalXTo(transView.LocalPosition.X + BinToTheHatch, 0.8f).Eased(Ease.InOutSine).Then(() =>
            {
                hold.Release();
                PutBinUnderHatch();
                Play.Story(Story.BinCovered);
            });
        };
        dropTip_Tianhuaban.OnDropItemEvent += (_, hatch) =>
        {
            Sfx.Play("s3/s3_起4个钉子");
            PlayAnimation(hatch, GoUpIntoTheRoof);
        };
    }

    private void ResumeActivityRoom()
    {
        // A save can come while any of these plays: each ends as if it had played out.
        WhenRestored(() => dropTip_Qiqiu.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Qiqiu).MarkPlayed();
            foreach (var pickUp in dropTip_Qiqiu.Node.GetAllBelow<InterableGet>())
                pickUp.CanGet = true;
            linkQiqiu.IsActive = false;
            FinishIfBegun(true, Hint.BalloonsShot);
        });
        WhenRestored(() => dropTip_Qidingqi.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Qidingqi).MarkPlayed();
            if (!Play.Inventory.HasEverHeld(Item.SkippingRope))
                get_Shengzi.ForceGet();
            FinishIfBegun(true, Hint.CrateOpened);
        });
        WhenRestored(() => dropTip_Yanhuaban.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Yanhuaban).MarkPlayed();
            FinishIfBegun(true, Hint.BoardHung);
        });
        WhenRestored(() => dropTip_jiandao.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_jiandao).MarkPlayed();
            if (!Play.Inventory.HasEverHeld(Item.Rug))
                get_ditan.ForceGet();
            FinishIfBegun(true, Hint.RugCut);
        });
        WhenRestored(() => dropTip_Lajitong.IsDropSuccess, PutBinUnderHatch);

        // A save can come while the hatch drops open; the way up is then taken again, and the office follows the film.
        WhenRestored(() => dropTip_Tianhuaban.IsDropSuccess, AnimationOf(dropTip_Tianhuaban).MarkPlayed);
        WhenRestored(() => dropTip_Tianhuaban.IsDropSuccess && !Play.IsHintComplete(Hint.OfficeReached), () =>
        {
            if (SceneCtrl.Ins.SceneIndex.X == 0)
                GoUpIntoTheRoof();
            else
                FinishOfficeArrival();
        });
    }

    private void ShootBalloons()
    {
        foreach (var pickUp in dropTip_Qiqiu.Node.GetAllBelow<InterableGet>())
            pickUp.CanGet = true;
        linkQiqiu.IsActive = false;
        Play.CompleteHint(Hint.BalloonsShot);
    }

    private void PutBinUnderHatch()
    {
        if (firstListenerCantDrop is not null)
        {
            firstListenerCantDrop.Remove();
            firstListenerCantDrop = null;
        }

        transView.LocalPosition = binUnderHatch;
        dropTip_Tianhuaban.CanDrop = !dropTip_Tianhuaban.IsDropSuccess;
    }

    /// <summary>Everything of the rooms below has been used by now: the bag is emptied, and the film takes her through the roof.</summary>
    private void GoUpIntoTheRoof()
    {
        Log.Info("播放动画 过关");
        var hold = Play.LockInput();
        Play.Inventory.Hide();
        Play.Inventory.RemoveAllGoItem();
        var mask = UICtrl.Ins.UICtrl_MaskFade;
        mask.SetColor(0, 0, 0, 1);
        mask.ShowAutoHide(1, () =>
        {
            PlayBgm(AmbientMusic);
            Play.Story(Story.LoftFilm);
        }, hold.Release);
    }
}

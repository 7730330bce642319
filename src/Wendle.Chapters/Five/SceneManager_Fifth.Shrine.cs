using Wendle.Chapters.Five.Games;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five;

public sealed partial class SceneManager_Fifth
{
    private const float PillarStep = 1.3525f;
    private const float MirrorLightSeconds = 2, MirrorFadeSeconds = 1.3f;
    private const float SwordShowSeconds = 0.4f, SwordHideAfter = 0.7f, MaskGameAfter = 0.2f;

    /// <summary>How far the sword is drawn from its scabbard before the mask, along the scabbard's slant.</summary>
    private static readonly Vector3 SwordDrawn = new(-0.5f, 1.4f, 0);

    /// <summary>The left pillar, and its two sockets for jade.</summary>
    public Node trans_ZhuziLeft = null!;
    public InterableDropTip[] dropTip_Yushi = [];

    /// <summary>The monkey on the wall, the monkey eating, and the mask it held.</summary>
    public InterableDropTip dropTip_Monkey = null!;
    public Node go_MonkeyEat = null!, go_Mask = null!;

    /// <summary>The jade stone that the monkey sits on, free once it eats; the grass game, which hides the other.</summary>
    public InterableGet monkeyJade = null!;
    public Games.Fifth_Tiaowucao grass = null!;

    /// <summary>The sword in the stone, and the sword drawn.</summary>
    public InterableDropTip dropTip_Jian = null!;
    public InterableGet swordPickUp = null!;

    public InterableDropTip dropTip_Yujing = null!;

    /// <summary>The mirror alight, with the jade ball in its hollow.</summary>
    public Node go_MirrorLit = null!;

    /// <summary>The great mask in the doorway, which takes the sword; the scabbard and the sword shown before it.</summary>
    public InterableDropTip dropTip_Mianju = null!;
    public Node sp_jianqiao = null!, sp_jian = null!;

    public Fifth_UIMianju fifth_UIMianju = null!;
    public Fifth_Eye fifth_Eye = null!;
    public Fifth_Bird fifth_Bird = null!;

    /// <summary>The pillar's height as drawn, and the height from which it rises no more: the last stone still raises it.</summary>
    private float pillarRest, pillarTop;

    private void StageShrine()
    {
        pillarRest = trans_ZhuziLeft.LocalPosition.Y;
        pillarTop = pillarRest + ((dropTip_Yushi.Length - 0.5f) * PillarStep);
        dropTip_Monkey.OnDropItemEvent += (_, monkey) => FeedMonkey(monkey);
        foreach (var socket in dropTip_Yushi)
            socket.OnDropItemEvent += (_, _) => RaisePillar();
        dropTip_Jian.OnDropItemEvent += (_, stone) =>
        {
            var hold = Play.LockInput();
            PlayAnimation(stone, () =>
            {
                swordPickUp.ForceGet();
                stone.SetVisable(false);
                hold.Release();
                Sfx.Play(Cues.SwordDrawn);
            });
        };
        dropTip_Mianju.OnDropItemEvent += (_, _) => OfferTheSword();
        fifth_UIMianju.OnSuccessEvent.Add(() =>
        {
            fifth_Eye.RandomPos(() => Play.CompleteHint(Hint.EyesOpened));
            Play.Story(Story.MaskGone);
        });
        dropTip_Yujing.OnDropItemEvent += (_, _) => LookInTheMirror();
        ResumeShrine();
        ResumeTheDoorway();
    }

    private void ResumeShrine()
    {
        WhenRestored(() => dropTip_Monkey.IsDropSuccess, () => FeedMonkey(dropTip_Monkey));

        // The pillar's height is not saved: it stands a step up for each stone in its sockets.
        WhenRestored(() => true, () =>
        {
            int stones = dropTip_Yushi.Count(socket => socket.IsDropSuccess);
            trans_ZhuziLeft.SetLocalPosXYZ(XYZ.Y, pillarRest + (stones * PillarStep));
            if (stones == dropTip_Yushi.Length)
                RaisedThePillar();
        });
        WhenRestored(() => dropTip_Jian.IsDropSuccess, () =>
        {
            AnimationOf(dropTip_Jian).MarkPlayed();
            if (!Play.Inventory.HasEverHeld(Item.Sword) && Play.Inventory.FindGoItem(Item.Sword) is null)
                swordPickUp.ForceGet();
        });
        WhenRestored(() => dropTip_Yujing.IsDropSuccess, LookInTheMirror);
    }

    private void FeedMonkey(InterableDropTip monkey)
    {
        monkey.SetVisable(false);
        go_MonkeyEat.IsActive = true;
        go_Mask.IsActive = false;
        monkeyJade.CanGet = true;
    }

    private void RaisePillar()
    {
        Sfx.Play(Cues.Pillar);
        if (trans_ZhuziLeft.LocalPosition.Y >= pillarTop)
            return;

        trans_ZhuziLeft.MoveLocalBy(new Vector3(0, PillarStep, 0), 0.5f).Then(() =>
        {
            if (dropTip_Yushi.All(socket => socket.IsDropSuccess))
                RaisedThePillar();
        });
    }

    /// <summary>
    /// Both stones are in: the phoenix's order shows at the pillar's foot. A save during the last rise caught the stones but not
    /// this, so a restore with both in comes here too.
    /// </summary>
    private void RaisedThePillar()
    {
        fifth_Bird.IsGetBirdInfo = true;
        FinishIfBegun(true, Hint.PillarRaised);
    }

    /// <summary>
    /// The phoenix is saved as solved before its doors have opened and the mask come down; the eyes as solved before the ball is
    /// taken, and as begun before they open. Each ends from a save here.
    /// </summary>
    private void ResumeTheDoorway()
    {
        WhenRestored(() => fifth_Bird.IsComplete, () =>
        {
            fifth_Bird.ShowOpen();
            if (!fifth_UIMianju.IsComplete)
            {
                dropTip_Mianju.Node.IsActive = true;
                AnimationOf(dropTip_Mianju).MarkPlayed();
            }

            FinishIfBegun(true, Hint.PhoenixWoken);
        });
        WhenRestored(() => fifth_Eye.isStart, () => FinishIfBegun(true, Hint.EyesOpened));
        WhenRestored(() => fifth_Eye.isComplete && !Play.Inventory.HasEverHeld(Item.JadeBall), () =>
        {
            var ball = fifth_Eye.jadeBall;
            ball.SetVisable(true);
            ball.Node.SetLocalPosXYZ(XYZ.Y, Fifth_Eye.BallRiseY);
            ball.ForceGet();
        });
    }

    /// <summary>The sword is shown drawn before the mask, and the mask's game begins.</summary>
    private void OfferTheSword()
    {
        foreach (var shown in new[] { sp_jianqiao, sp_jian })
        {
            shown.IsActive = true;
            shown.Opacity = 0;
            shown.FadeTo(1, SwordShowSeconds);
            Timers.After(SwordHideAfter, () => shown.FadeTo(0, SwordShowSeconds).Then(() => shown.IsActive = false), shown);
        }

        sp_jian.MoveLocalTo(sp_jian.LocalPosition + SwordDrawn, SwordShowSeconds);
        Timers.After(MaskGameAfter, () => UICtrl.Ins.UICtrl_Feature.OpenUIFeature(fifth_UIMianju), this);
    }

    /// <summary>
    /// The jade ball lights the mirror; the screen darkens, the music stops, and the last story plays. A save made on the way
    /// plays it all again, since the game ends with it.
    /// </summary>
    private void LookInTheMirror()
    {
        var hold = Play.LockInput();
        Sfx.Play(Cues.Star);
        go_MirrorLit.IsActive = true;
        go_MirrorLit.Opacity = 0;
        go_MirrorLit.FadeTo(1, MirrorLightSeconds);
        Timers.After(MirrorLightSeconds, () =>
        {
            var mask = UICtrl.Ins.UICtrl_MaskFade;
            mask.SetColor(0, 0, 0, 1);
            mask.ShowFade(MirrorFadeSeconds, () =>
            {
                // The story is read behind the black, and the player turns its lines.
                hold.Release();
                DestroyBgm();
                Play.Story(Story.JadeMirror);

                // The mirror's story draws under the interface, so the mask that hid the room is lifted from over it.
                mask.HideImmdiate();
            });
        }, this);
    }
}

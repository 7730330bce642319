namespace Wendle.Chapters.Five;

public sealed partial class SceneManager_Fifth
{
    private const float PillarStep = 1.3525f;
    private const float MirrorLightSeconds = 2, MirrorFadeSeconds = 1.3f;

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
        dropTip_Yujing.OnDropItemEvent += (_, _) => LookInTheMirror();
        ResumeShrine();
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
                FinishIfBegun(true, Hint.PillarRaised);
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
                Play.CompleteHint(Hint.PillarRaised);
        });
    }

    /// <summary>
    /// The jade ball lights the mirror; the screen darkens, the music stops, and the last story plays. A save made on the way
    /// plays it all again, since the game ends with it.
    /// </summary>
    private void LookInTheMirror()
    {
        var hold = Play.LockInput();
        Sfx.Play(Cues.Star);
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

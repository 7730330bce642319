/*
 * Runs the exchange between the well, the inscription wall and the two sisters. A fragment dropped
 * in the well is answered after a short wait, which frees a flower or raises a thing; given to a
 * sister, that starts a story, shows the next gift place and often lays out the next word, whose
 * fragment goes to the well in turn. WireGarden connects these events. ResumeGarden compares the
 * saved drops, items and hints and finishes whatever a save cut short, so a step's hint marks that
 * it is done.
 */
using Wendle.Chapters.Four.Puzzles;

namespace Wendle.Chapters.Four;

public sealed partial class SceneManager_Fourth
{
    /// <summary>
    /// Longer than the wait for the answer: the spray plays on for 1.1 seconds after the well has
    /// answered and input is free again.
    /// </summary>
    private const float WellSprayStop = 3.1f;
    private const float WellAnswers = 2;
    private const float RiseSeconds = 1;
    private const float RiseDepth = 0.9f;
    private const float BobHeight = 0.06f;
    private const float BobSeconds = 2;
    private const float SistersFadeSeconds = 0.8f;
    private const float SistersLeaveSeconds = 0.5f;

    /// <summary>The well: its first part is its spray, its second its glow.</summary>
    public InterableDropTip dropTip_Jing = null!;

    public Fourth_WordWall wordWall = null!;
    public FirstStateListener firstListener_WordWall = null!;

    /// <summary>The places where the sisters take each gift in turn, only one of them showing at a time.</summary>
    public InterableDropTip[] dropTip_Girl = [];

    /// <summary>Which sister stands at the well: the elder (closed) or the younger (open).</summary>
    public InterableSwap swap_Girl = null!;

    /// <summary>The two sisters together, facing each other at the end.</summary>
    public SpriteRenderer sp_jiejie = null!, sp_meimei = null!;

    public InterableGet get_WhiteFlower = null!, get_ScentedFlower = null!;
    public InterableGet[] get_ColourFlowers = [];
    public InterableGet get_Needles = null!, get_RealHeart = null!, get_Honey = null!, get_WellSeed = null!;

    /// <summary>The tree in colour and in white, and its blossom.</summary>
    public Node go_flowerCai = null!, go_flowerWhite = null!;
    public SpriteRenderer sp_TreeFlower = null!;

    public InterableDropTip dropTip_Zhuzi = null!;

    /// <summary>Where each thing that the well raises comes to rest, as drawn.</summary>
    public readonly Dictionary<InterableGet, Vector3> risenAt = [];

    private Node WellSpray => dropTip_Jing.Node.Children[0];

    private Node WellGlow => dropTip_Jing.Node.Children[1];

    /// <summary>
    /// Read anew each time, since the three fields are filled only when the room is built; before
    /// that it would hold nulls.
    /// </summary>
    private InterableGet[] Risen => [get_Honey, get_RealHeart, get_WellSeed];

    /// <summary>Each gift place, the story that its gift starts, the place that shows next, the word that the wall shows, and the hint.</summary>
    private (StoryId Story, int Next, string? Word, HintId? Hint)[] Exchange =>
    [
        (Story.ElderWantsColour, 1, "彩", null),
        (Story.YoungerWantsHoney, 2, null, Hint.ColourGiven),
        (Story.NotSweet, 3, "甘", Hint.PotGiven),
        (Story.ElderTastesHoney, 4, null, Hint.HoneyGiven),
        (Story.ElderWantsScent, 5, "芳", Hint.SecondColourGiven),
        (Story.YoungerGivesNeedles, 6, null, null),
        (Story.WoodenHeartGiven, -1, "感", null),
    ];

    /// <summary>Shows the gift place of that step alone.</summary>
    public void SetTargetDropGirl(int index)
    {
        // Hides every other place as well, so an index that matches none, such as -1, would hide
        // them all.
        foreach (var (i, place) in dropTip_Girl.Index())
            place.SetVisable(i == index);
    }

    /// <summary>The well raises a thing, which rises to where it is drawn and bobs there, humming, until it is taken.</summary>
    public void JingKouCreateGet(InterableGet get, Action? risen = null)
    {
        var hum = get.Node.Require<AudioPlayer>();
        hum.Play(Views.PaintedWell);
        get.SetVisable(true);
        get.CanGet = true;
        WellGlow.IsActive = true;
        // The resting point comes from risenAt and not from the node, which may have been moved.
        // With a rest at Y 2 the thing starts at 1.1 and climbs 0.9 in one second.
        var rest = risenAt[get];
        get.Node.LocalPosition = rest with { Y = rest.Y - RiseDepth };
        get.Node.MoveLocalTo(rest, RiseSeconds).Then(() =>
        {
            // Only once the rise has ended, as both tweens move the same local position.
            Bob(get);
            risen?.Invoke();
        });
    }

    private void WireGarden()
    {
        wordWall.OnGetWord += item =>
        {
            // Winning one of these three changes the sister at the well; the sound and feeling
            // fragments leave her there. Starting with the elder, colour brings the younger, sweet
            // the elder, and scent the younger again, in step with who speaks in the Exchange
            // stories.
            if (item is Item.ColourFragment or Item.SweetFragment or Item.ScentFragment)
                swap_Girl.ForceSwitch(!swap_Girl.IsOpen);
        };
        dropTip_Jing.OnDropItemEvent += (cell, _) => DropInWell(cell.ItemID);
        // Covers places 0 to 6, one for each row of Exchange. Each handler keeps its own i and
        // step, because foreach makes new variables on every pass.
        foreach (var (i, step) in Exchange.Index())
            dropTip_Girl[i].OnDropItemEvent += (_, _) => Give(i, step);
        // Place 7 has no row in Exchange: its gift ends the exchange instead of moving it on.
        dropTip_Girl[7].OnDropItemEvent += (_, _) => BringSistersTogether();
        dropTip_Zhuzi.OnDropItemEvent += (_, _) => Play.CompleteHint(Hint.PillarOpened);
        foreach (var get in Risen)
            get.OnGet.Add(() => Taken(get));
        // Dark until something is raised; RiseAgain lights it again for a thing that was still
        // waiting in the save.
        WellGlow.IsActive = false;
    }

    /// <summary>
    /// Each entry pairs a test of the saved state with the work that brings the scene to match it.
    /// The tests are passed as lambdas, so they are not evaluated while this list is being set up.
    /// </summary>
    private void ResumeGarden()
    {
        // The music stays paused at the painted well until the sound fragment has been dropped,
        // and Answer starts it again.
        WhenRestored(() => SceneCtrl.Ins.SceneIndex.X == Views.PaintedWell.X && !HasReached(Item.SoundFragment), PauseBgm);
        WhenRestored(() => StoryCtrl.Ins.IsPlayEndStory(Story.Inscription), () => firstListener_WordWall.IsListener = false);
        WhenRestored(() => HasReached(Item.ColourFragment), ColourTheTree);
        WhenRestored(() => HasReached(Item.ScentFragment), () => get_ScentedFlower.Node.Children[0].IsActive = true);
        foreach (var get in Risen)
            WhenRestored(() => get.Node.IsActive, () => RiseAgain(get));

        // A gift whose story a save cut short still moves the exchange on.
        foreach (var (i, step) in Exchange.Index())
        {
            // Rows 0, 5 and 6 have no hint of their own and are handled one by one below.
            if (step.Hint is { } hint)
                WhenRestored(() => dropTip_Girl[i].IsDropSuccess, () => FinishIfBegun(true, hint));
        }

        // Give completes this hint three seconds after the gift, so a save within that time leaves
        // it open.
        WhenRestored(() => dropTip_Girl[0].IsDropSuccess, () => FinishIfBegun(true, Hint.WhiteGiven));
        // Asks whether the case was ever held, not whether it is in the bag now, so one already
        // used is not given twice.
        WhenRestored(() => dropTip_Girl[5].IsDropSuccess && !Play.Inventory.HasEverHeld(Item.NeedleCase), GiveNeedles);
        WhenRestored(() => dropTip_Girl[6].IsDropSuccess && !Play.IsHintComplete(Hint.WoodGiven), () =>
        {
            // With the story already ended only the hint is missing; otherwise the story is played
            // from its start.
            if (StoryCtrl.Ins.IsPlayEndStory(Story.WoodenHeartGiven))
                Play.CompleteHint(Hint.WoodGiven);
            else
                Play.Story(Story.WoodenHeartGiven);
        });
        WhenRestored(() => dropTip_Girl[7].IsDropSuccess && !Play.IsHintComplete(Hint.SistersTogether), () =>
        {
            ShowSistersTogether();
            // Two cases. If the seed has neither risen nor been held, the sisters are still facing
            // each other and their story is due. Otherwise the save fell while they were leaving,
            // so they go at once and the hint is closed.
            if (!get_WellSeed.Node.IsActive && !Play.Inventory.HasEverHeld(Item.WellSeed))
            {
                StoryCtrl.Ins.PlayStoryIfNever(Story.SistersFace);
                return;
            }

            SistersLeft();
            Play.CompleteHint(Hint.SistersTogether);
        });
        WhenRestored(() => Play.IsHintComplete(Hint.SistersTogether), SistersLeft);

        // The well answers two seconds after a drop; a save in between answers now.
        foreach (var item in new[] { Item.SoundFragment, Item.ColourFragment, Item.SweetFragment, Item.ScentFragment, Item.FeelingFragment })
            WhenRestored(() => HasReached(item) && !Play.IsHintComplete(WellHint(item)), () => Answer(item));
        // Kept out of the loop above, because the open seed has no hint of its own and WellHint
        // would return the feeling fragment's.
        WhenRestored(() => HasReached(Item.OpenSeed), () => PlayChained(Story.SeedPlanted, Story.ScentWon));
        WhenRestored(() => SceneCtrl.Ins.SceneIndex.X == Views.PaintedWell.X && !Play.IsHintComplete(Hint.ElderSister), () =>
            StoryCtrl.Ins.PlayStoryIfNever(Story.PaintedGarden));
    }

    /// <summary>
    /// Reads the well's record of drops, which serves as the measure of how far the garden has
    /// come.
    /// </summary>
    private bool HasReached(ItemId item) => dropTip_Jing.DroppedItems.Contains(item);

    /// <summary>
    /// The last arm takes every other item, not just FeelingFragment, so call this with the five
    /// fragments only.
    /// </summary>
    private static HintId WellHint(ItemId fragment) => fragment switch
    {
        Item.SoundFragment => Hint.SoundToWell,
        Item.ColourFragment => Hint.ColourToWell,
        Item.SweetFragment => Hint.SweetToWell,
        Item.ScentFragment => Hint.ScentToWell,
        _ => Hint.FeelingToWell,
    };

    /// <summary>
    /// Input stays locked for the two seconds before the answer. The item is captured by the timer;
    /// if a save falls in the wait, ResumeGarden calls Answer from the recorded drop instead.
    /// </summary>
    private void DropInWell(ItemId item)
    {
        var hold = Play.LockInput();
        WellSpray.IsActive = true;
        Timers.After(WellSprayStop, () => WellSpray.IsActive = false, this);
        Timers.After(WellAnswers, () =>
        {
            hold.Release();
            Answer(item);
        }, this);
    }

    /// <summary>
    /// Called after a drop and again on restoring while the item's hint is still open, so each case
    /// must bear being run twice: stories here play only if they never have. An item with no case
    /// gets no answer.
    /// </summary>
    private void Answer(ItemId item)
    {
        switch (item)
        {
            case Item.SoundFragment:
                UnPauseBgm();
                StoryCtrl.Ins.PlayStoryIfNever(Story.ElderHears);
                SetTargetDropGirl(0);
                get_WhiteFlower.CanGet = true;
                Play.CompleteHint(Hint.SoundToWell);
                break;
            case Item.ColourFragment:
                Sfx.Play("s4/s4_树叶出现");
                ColourTheTree();
                // Made clear only after ColourTheTree has switched the blossom on. Restoring calls
                // ColourTheTree alone and so skips the fade. The hint waits for the fade to end,
                // so a save during it brings the whole answer back.
                sp_TreeFlower.Color = sp_TreeFlower.Color.WithAlpha(0);
                sp_TreeFlower.FadeTo(1, 1).Eased(Ease.Linear).Then(() =>
                {
                    StoryCtrl.Ins.PlayStoryIfNever(Story.TreeColours);
                    Play.CompleteHint(Hint.ColourToWell);
                });
                break;
            case Item.SweetFragment:
                JingKouCreateGet(get_Honey, () => Play.CompleteHint(Hint.SweetToWell));
                break;
            case Item.ScentFragment:
                get_ScentedFlower.CanGet = true;
                get_ScentedFlower.Node.Children[0].IsActive = true;
                Play.CompleteHint(Hint.ScentToWell);
                break;
            case Item.FeelingFragment:
                // The last gift place shows here, not through Give, whose row 6 has no next place.
                SetTargetDropGirl(7);
                JingKouCreateGet(get_RealHeart, () => Play.CompleteHint(Hint.FeelingToWell));
                swap_Girl.ForceSwitch(swap_Girl.IsOpen);
                break;
            case Item.OpenSeed:
                StoryCtrl.Ins.PlayStoryIfNever(Story.SeedPlanted);
                DestroyBgm();
                break;
        }
    }

    /// <summary>The tree has its colours back, and its flowers show, the first of them to be picked.</summary>
    private void ColourTheTree()
    {
        (go_flowerCai.IsActive, go_flowerWhite.IsActive, sp_TreeFlower.Node.IsActive) = (true, false, true);
        // This also runs on restoring, so a flower that was ever held is left out, or it would
        // appear on the tree again.
        foreach (var flower in get_ColourFlowers.Append(get_ScentedFlower).Where(get => !Play.Inventory.HasEverHeld(get.ItemID)))
            flower.SetVisable(true);
        // Showing and picking are separate: the second colour flower waits for the gift at place
        // 3, the scented one for the scent fragment in the well.
        get_ColourFlowers[0].CanGet = true;
    }

    /// <summary>
    /// Place 0, for example, plays ElderWantsColour, shows place 1 and lays out 彩, with its hint
    /// following three seconds later. Place 6 has Next -1, so it hides itself and lays out 感, and
    /// no place shows until the well answers that fragment.
    /// </summary>
    private void Give(int place, (StoryId Story, int Next, string? Word, HintId? Hint) step)
    {
        Play.Story(step.Story);
        if (step.Next >= 0)
            SetTargetDropGirl(step.Next);
        else
            dropTip_Girl[place].SetVisable(false);
        if (step.Word is { } word)
            wordWall.RandomWords(word, useAnima: true, isCollider2DGroup: true);
        if (place == 3)
            get_ColourFlowers[1].CanGet = true;
        if (step.Hint is { } hint)
            Play.CompleteHint(hint);
        if (place == 0)
            Timers.After(3, () => Play.CompleteHint(Hint.WhiteGiven), this);
    }

    /// <summary>
    /// Puts the needle case in the bag without a click. It also completes the hint for place 5,
    /// whose row in Exchange has none.
    /// </summary>
    private void GiveNeedles()
    {
        get_Needles.SetVisable(true);
        get_Needles.ForceGet();
        Play.CompleteHint(Hint.ScentGiven);
    }

    private void BringSistersTogether()
    {
        var hold = Play.LockInput();
        // Hidden first, so that nothing more can be dropped there during the fade.
        dropTip_Girl[7].SetVisable(false);
        ShowSistersTogether();
        foreach (var sister in new[] { sp_jiejie, sp_meimei })
            sister.Color = Color.White.WithAlpha(0);
        sp_jiejie.FadeTo(1, SistersFadeSeconds).Eased(Ease.Linear);
        // Both fades last equally long, so the end of this one stands for both. The story starts
        // and input returns only then.
        sp_meimei.FadeTo(1, SistersFadeSeconds).Eased(Ease.Linear).Then(() =>
        {
            Play.Story(Story.SistersFace);
            hold.Release();
        });
    }

    /// <summary>Both sisters stand at the well, face to face, in place of the one who stood there.</summary>
    private void ShowSistersTogether()
    {
        swap_Girl.swapClose.SetVisiable(false);
        swap_Girl.swapOpen.SetVisiable(false);
        sp_jiejie.Node.IsActive = sp_meimei.Node.IsActive = true;
    }

    /// <summary>
    /// The seed takes a second to rise and the sisters half a second to fade, so the hint completes
    /// while the seed is still climbing. A save before that is recognised on restoring by the seed
    /// being active.
    /// </summary>
    private void ShowSeed()
    {
        JingKouCreateGet(get_WellSeed);
        sp_jiejie.FadeTo(0, SistersLeaveSeconds);
        sp_meimei.FadeTo(0, SistersLeaveSeconds).Then(() =>
        {
            SistersLeft();
            Play.CompleteHint(Hint.SistersTogether);
        });
    }

    /// <summary>The sisters have gone back into the painting together.</summary>
    private void SistersLeft()
    {
        // The swap's two sides are hidden again here because a restored game can come straight to
        // this method, without ShowSistersTogether.
        swap_Girl.swapClose.SetVisiable(false);
        swap_Girl.swapOpen.SetVisiable(false);
        sp_jiejie.Node.IsActive = sp_meimei.Node.IsActive = false;
    }

    /// <summary>
    /// Expects the thing at its resting point and moves it up by 0.06 and back, two seconds each
    /// way. It never ends by itself; Taken has to kill it.
    /// </summary>
    private void Bob(InterableGet get) =>
        get.Node.MoveLocalTo(risenAt[get] with { Y = risenAt[get].Y + BobHeight }, BobSeconds)
            .Delayed(0.3f)
            .Eased(Ease.Linear)
            .Looping(Tween.Forever, LoopStyle.BackAndForth);

    /// <summary>A thing that had risen from the well comes back risen, bobbing and humming.</summary>
    private void RiseAgain(InterableGet get)
    {
        // Set back to the exact rest before bobbing, with no rise and no callback; a well hint
        // still open is seen to by Answer.
        get.Node.LocalPosition = risenAt[get];
        get.CanGet = true;
        WellGlow.IsActive = true;
        get.Node.Require<AudioPlayer>().Play(Views.PaintedWell);
        Bob(get);
    }

    private void Taken(InterableGet get)
    {
        WellGlow.IsActive = false;
        // Stops the endless bob, which would otherwise go on moving the node after it was taken.
        Tween.KillAllOf(get.Node);
        // The player is destroyed, not just stopped, so JingKouCreateGet and RiseAgain would find
        // none on this node afterwards.
        get.Node.Require<AudioPlayer>().Destroy();
    }
}

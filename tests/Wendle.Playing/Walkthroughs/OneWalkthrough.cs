/*
 * Plays chapter one to its end as a fixed chain of steps across the hall, the back room and the
 * yard. The stages must keep their order, since items pass between them: the photograph is framed
 * two stages after it is taken, and the chain from the back room mends the bicycle at the end. The
 * bird cage, the clocks and the masks are handled by helpers that turn a wanted position, time or
 * angle into swipes, turns or taps. For the birds and masks these start from what the scene shows
 * at that moment, so they work from different starting states.
 */
using Wendle.Chapters.One;
using Wendle.Chapters.One.CloseUps;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter one.</summary>
public sealed class OneWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.FirstChapter)
{
    private const int Hall = 0, BackRoom = 1, Yard = 2;

    /// <summary>
    /// The cast holds only while chapter one's scene manager is the current one.
    /// </summary>
    private static SceneManager_One House => (SceneManager_One)SceneManagerBase.Ins;

    protected override void Solve()
    {
        ClearTheMirror();
        TakeThePhotograph();
        StartTheClock();
        RunTheWater();
        OpenTheYardDoor();
        MendTheBicycle();
    }

    private void ClearTheMirror()
    {
        Take(Item.Matches, "matches", Hall, 2);
        // The same matches light three lamps, and the mute bell is taken between the first and the
        // second.
        Drop(Item.Matches, "lamp-orchid", Hall, 3);
        Take(Item.MuteBell, "mute-bell", Hall, 3);
        Drop(Item.Matches, "lamp-plum", Hall, 0);
        Drop(Item.Matches, "lamp-bamboo", Hall, 1);
        Read<One_UINote>("the note book", before: Item.TeaTin, () => Open("Hall/note-book", Hall, 0));
        Take(Item.TeaTin, "tea-tin", Hall, 2);
        Step("Open the tea tin", () => Found(Item.Clapper), () => Use(Item.TeaTin));
        // The clapper from the tea tin is joined to the bell in the item view, so the mute bell
        // has to be inspected before the drag.
        Step("Give the bell its clapper", () => Found(Item.Bell), () =>
        {
            Player.StandBack();
            Player.Inspect(Item.MuteBell);
            Player.Drag(Item.Clapper, onto: "item/picture");
        });
        Drop(Item.Bell, "rune-lit", Hall, 1);
    }

    private void TakeThePhotograph()
    {
        Take(Item.Cord, "cord", Hall, 0, from: "chest-drawer");
        Drop(Item.Cord, "blinds", Hall, 2);
        Take(Item.RedButton, "red-button", Hall, 2);
        Take(Item.BrassButton, "brass-button", Hall, 3, from: "coat-pocket");
        Drop(Item.JadeButton, "tiger-left-eye", Hall, 1);
        Drop(Item.BrassButton, "tiger-right-eye", Hall, 1);
        Drop(Item.RedButton, "tiger-nose", Hall, 1);
        Take(Item.Camera, "camera", Hall, 1, from: "tiger-case");
        Step("Photograph the mirror", () => Used(Item.Camera), () => Use(Item.Camera));
        Take(Item.Photograph, "photograph", Hall, 1);
    }

    private void StartTheClock()
    {
        Step("Seat the birds as the swallows sit", () => Scenes.Active.GetAll<PuzzlePanel>().Single().IsComplete, () =>
        {
            GoTo(Hall, 2);
            Player.Tap("bird-cage");
            Player.Settle();
            Look("The cage");
            // The numbers below are perches counted from the top, 0 being the highest, one for
            // each bird in the order the cage lists its targets.
            if (Skips)
                Player.Tap("Skip/skip");
            else
                SeatBirds(2, 1, 0, 1, 4);
        });
        Take(Item.Pendulum, "pendulum", Hall, 2);
        Drop(Item.Pendulum, "pendulum-slot", Hall, 0);
        Step("Set the tall clock", () => House.timeClock_Zhubaohe.IsSuccessed, () =>
        {
            GoTo(Hall, 0);
            Player.Tap("clock-focus");
            SetClock("clock", 4, 10);
        });
        Take(Item.ButterflyKey, "butterfly-key", Hall, 0, from: "music-box");
        Drop(Item.ButterflyKey, "mirror", Hall, 1);
    }

    private void RunTheWater()
    {
        Step("Frame the photograph", () => IsDone("empty-frame"), () =>
        {
            GoTo(BackRoom, 0);
            // The photograph may be held under either of two items, and whichever it is goes into
            // the frame.
            Player.Drag(Holds(Item.Photograph) ? Item.Photograph : Item.PhotographBack, onto: "empty-frame");
        });
        Take(Item.Diary, "BackRoom/diary", BackRoom, 0, from: "desk-cupboard");
        // The diary, the letters and the newspaper are all read ahead of the laughing mask, which
        // comes from the same cupboard as the diary.
        Read<BookBase>("the diary", before: Item.LaughingMask, () => Use(Item.Diary));
        Read<One_UIShouzha>("the letters", before: Item.LaughingMask, () => Open("BackRoom/letters", BackRoom, 0));
        Read<One_UIBaozhi>("the newspaper", before: Item.LaughingMask, () => Open("Hall/newspaper", Hall, 2));
        Take(Item.LaughingMask, "laughing-mask", BackRoom, 0, from: "desk-cupboard");
        Take(Item.PaperKnife, "paper-knife", BackRoom, 0);
        Drop(Item.PaperKnife, "jar-four", BackRoom, 3);
        Take(Item.Hammer, "hammer", BackRoom, 3);
        // The chain and the snoring mask are not used in this stage. The mask is hung in
        // OpenTheYardDoor and the chain goes on the bicycle.
        Take(Item.Chain, "chain", BackRoom, 3);
        Take(Item.SnoringMask, "snoring-mask", BackRoom, 3);
        Drop(Item.Hammer, "piggy-bank", BackRoom, 0);
        Take(Item.Coin, "coin", BackRoom, 0);
        Drop(Item.Coin, "dispenser", BackRoom, 1);
    }

    private void OpenTheYardDoor()
    {
        Step("Set the bell and drum clocks", () => !House.timeClockUp.canOperation, () =>
        {
            GoTo(BackRoom, 1);
            Player.Tap("clocks-focus");
            SetClock("bell", 5, 40);
            SetClock("drum", 7, 20);
        });
        Take(Item.CryingMask, "crying-mask", BackRoom, 1, from: "clocks-focus");
        Step("Open the safe", () => House.swapBaoxiangui.canSwap, () =>
        {
            GoTo(BackRoom, 1);
            Player.Tap("safe-keypad");
            // Clear goes first so that the four digits start from an empty entry, and nothing is
            // submitted until the enter key below.
            foreach (string key in new[] { "clear", "4", "9", "2", "6" })
                Player.Tap($"key-{key}");
            Look("The keypad");
            Player.Tap("key-enter");
        });
        Take(Item.Crank, "crank", BackRoom, 1, from: "safe");
        Step("Hang the masks", () => House.mianjuDrop.IsSuccess, HangMasks);
        // Turning comes after both the safe and the hanging, since the masks must be in their
        // slots before their angles matter.
        Step("Turn the masks", () => House.swap_mianjuDoor.IsOpen, TurnMasks);
    }

    private void MendTheBicycle()
    {
        Drop(Item.Crank, "windlass", Yard, 1);
        Take(Item.Tape, "tape", Yard, 1);

        // Either order ends the chapter.
        (ItemId, string)[] repairs = [(Item.Tape, "tyre"), (Item.Chain, "chain-wheel")];
        // An even seed mends the tyre first and an odd one the chain wheel, so runs with different
        // seeds cover both orders.
        foreach (var (item, place) in Game.Host.Seed % 2 == 0 ? repairs : repairs.Reverse())
            Drop(item, place, Yard, 0);
    }

    private void SeatBirds(params int[] perches)
    {
        var cage = Scenes.Active.GetAll<One_InterNiaolong>().Single();
        // Sorted from high to low, so that index 0 is the top perch whatever order the cage stores
        // them in.
        float[] fromTheTop = [.. cage.posArray.OrderDescending()];
        foreach (var (bird, perch) in cage.targetPosTrans.Select(target => target.img.RectNode).Zip(perches))
        {
            // The height still to go divided by the gap between the top two perches, which relies
            // on even spacing. With perches 50 apart, a bird 100 below its perch gives 2, two
            // swipes up; a negative result swipes down and 0 leaves the bird alone.
            int hops = (int)MathF.Round((fromTheTop[perch] - bird.AnchoredY) / (fromTheTop[0] - fromTheTop[1]));
            for (int i = 0; i < Math.Abs(hops); i++)
            {
                Player.Swipe($"cage/{bird.Name}", new Vector2(0, Math.Sign(hops) * 100));
                Player.Wait(0.5f);
            }
        }
    }

    /// <summary>An hour hand that was left near its time needs no turn: the minute hand alone sets the clock going, and away.</summary>
    private void SetClock(string clock, int hour, int minute)
    {
        // A minute is 6 degrees and an hour 30, with the hour hand creeping half a degree a
        // minute. For 4:10 that makes 60 for the minute hand and 125 for the hour hand.
        Player.Turn($"{clock}-minute", minute * 6);
        if (Player.Reach($"{clock}-hour") is not null)
            Player.Turn($"{clock}-hour", (hour * 30) + (minute / 2f));
    }

    private void HangMasks()
    {
        GoTo(BackRoom, 2);
        // Slots that already hold a mask are emptied first, since the drags below need all three
        // masks as items, each for its own slot.
        foreach (var spot in House.mianjuDrop.dropGetDatas.Where(spot => spot.currentGet is not null))
            Player.Tap(spot.currentGet!.Name);
        Player.Drag(Item.CryingMask, onto: "slot-left");
        Player.Drag(Item.LaughingMask, onto: "slot-middle");
        Player.Drag(Item.SnoringMask, onto: "slot-right");
    }

    private void TurnMasks()
    {
        GoTo(BackRoom, 2);

        // The first is turned at least once: masks that were right before the safe was open have to be turned again.
        Player.Tap("turn-crying");
        foreach (var (mask, angle) in new[] { ("turn-crying", 135), ("turn-laughing", 315), ("turn-snoring", 90) })
        {
            // A tap counts as 45 degrees, so a mask at 90 that should be at 135 needs one. The
            // angle is read here, after the extra tap above, so a crying mask that was already
            // right gets the seven taps that complete the circle. The remainder turns a rounded 8,
            // a full circle, into none.
            int taps = (int)MathF.Round(Angles.Wrap(angle - Sight.Named(mask).Single().GetRealAngleZ()) / 45) % 8;
            for (int i = 0; i < taps; i++)
                Player.Tap(mask);
        }
    }
}

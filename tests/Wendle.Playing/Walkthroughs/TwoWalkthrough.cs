/*
 * Plays chapter two through to the door of stars by making the taps, drags and swipes of a player.
 * Solve runs one method for each puzzle, and the order counts, since later puzzles spend what
 * earlier ones yield. Most work goes through Step, which gets a test for the goal and the actions
 * that reach it. Progress is not kept here: goals, held items and layouts are read from the
 * running game, so that a puzzle which is already partly done can be finished from where it
 * stands.
 */
using Wendle.Chapters.Two;
using Wendle.Chapters.Two.Puzzles;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter two.</summary>
public sealed class TwoWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.FirstChapter + 1)
{
    /// <summary>
    /// The first of the two numbers that give a place to GoTo, Open, Take and Drop; the second, 0
    /// to 2, goes with the room.
    /// </summary>
    private const int Study = 0, Workshop = 1, StarRoom = 2;

    /// <summary>The sheet's numbers, cell by cell in reading order.</summary>
    private static readonly int[] Numbers = [8, 6, 8, 5, 2, 8, 3, 7, 7, 6, 3, 7, 9, 8, 9];

    /// <summary>The tiles to slide, and which way, from the cabinet's first layout to the photograph's picture.</summary>
    private static readonly (int Tile, Vector2 Way)[] Slides =
    [
        (5, Up), (6, Right), (7, Down), (8, Right), (4, Up), (7, Left), (8, Down), (5, Left), (6, Up),
    ];

    /// <summary>The soldier's three poses, as each joint reads: right arm, left arm, right leg, left leg.</summary>
    private static readonly float[][] Poses = [[90, 90, 0, 0], [180, 180, 0, 30], [180, 45, 30, 0]];

    private static readonly string[] Joints = ["arm-right", "arm-left", "leg-right", "leg-left"];

    /// <summary>
    /// A swipe of 120 units, with y growing upwards. Down and Left are negations, so a new length
    /// has to be set only here and in Right.
    /// </summary>
    private static Vector2 Up => new(0, 120);

    private static Vector2 Down => -Up;

    private static Vector2 Right => new(120, 0);

    private static Vector2 Left => -Right;

    /// <summary>
    /// Looked up again at each use, so it is the manager that is current at that moment. The cast
    /// throws while another type of scene manager is current.
    /// </summary>
    private static SceneManager_Second Study2 => (SceneManager_Second)SceneManagerBase.Ins;

    /// <summary>
    /// Some links in the chain: the cabinet yields the scissors for both calls of Cut, the box
    /// yields the ink cake for the shelf and the key for the keypad's cover, and everything from
    /// CatchTheMouse on takes place in the star room.
    /// </summary>
    protected override void Solve()
    {
        OpenTheCabinet();
        FishTheTank();
        FlyTheKite();
        OpenTheBox();
        FillTheShelf();
        NumberTheSheet();
        OpenTheStarRoom();
        CatchTheMouse();
        RunTheDynamo();
        MendThePhotograph();
        SlideTheCabinet();
        DanceTheSoldier();
        LightTheDipper();
        OpenTheDoorOfStars();
    }

    private void OpenTheCabinet()
    {
        Take(Item.Globe, "globe", Study, 0);
        Take(Item.CabinetKey, "cabinet-key", Study, 0);
        Take(Item.RedChopstick, "chopstick-red", Study, 0);
        Read<UI_PanelFeatureBase>("the note", before: Item.Chopsticks, () => Open("note", Study, 0));
        // The lock has to open first, because the next three things are taken from the cabinet.
        Drop(Item.CabinetKey, "cabinet-lock", Workshop, 0);
        Take(Item.Scissors, "scissors", Workshop, 0, from: "cabinet-left");
        Take(Item.BlackChopstick, "chopstick-black", Workshop, 0, from: "cabinet-left");
        Take(Item.StarAtlas, "star-atlas", Workshop, 0, from: "cabinet-left");
        // The black chopstick is dropped on the picture of the inspected red one, so both must
        // have been taken by now.
        Step("Pair the chopsticks", () => Found(Item.Chopsticks), () =>
        {
            Player.StandBack();
            Player.Inspect(Item.RedChopstick);
            Player.Drag(Item.BlackChopstick, onto: "item/picture");
        });
    }

    /// <summary>
    /// The chopsticks serve twice, for the shell and for the wing. The shell gives the first half
    /// for the box, and the wing starts FlyTheKite.
    /// </summary>
    private void FishTheTank()
    {
        Drop(Item.Chopsticks, "tank-shell", Study, 1);
        Drop(Item.Chopsticks, "tank-wing", Study, 1);
        Step("Shake the shell", () => Found(Item.YinHalf), () => Use(Item.TurtleShell));
    }

    private void FlyTheKite()
    {
        Drop(Item.Wing, "lift-butterfly", Workshop, 0);
        Take(Item.MarbleBag, "marble-bag", Workshop, 1);
        Take(Item.Pinwheel, "pinwheel", Workshop, 1);
        Cut(Item.MarbleBag, Item.Marble);
        Step("Put the pinwheel and the marble on the kite", () => IsDone("kite"), () =>
        {
            GoTo(Workshop, 0);
            // Only what is still held is dragged, so a piece that went onto the kite earlier does
            // not stop the step.
            foreach (var item in new[] { Item.Pinwheel, Item.Marble }.Where(Holds))
                Player.Drag(item, onto: "kite");
        });
        // The knot follows the finished kite, and cutting it gives the second half for the box.
        Take(Item.Knot, "knot", Workshop, 0);
        Cut(Item.Knot, Item.YangHalf);
    }

    private void OpenTheBox()
    {
        // Any is false for an empty sequence, so a box that is absent or inactive counts as
        // opened, just like one marked done.
        Step("Put the halves in the box", () => IsDone("yinyang-box") || !Sight.Named("yinyang-box").Any(node => node.IsActive), () =>
        {
            GoTo(Workshop, 1);
            foreach (var half in new[] { Item.YinHalf, Item.YangHalf }.Where(Holds))
                Player.Drag(half, onto: "yinyang-box");
        });
        Take(Item.InkCake, "ink-cake", Workshop, 1);
        Take(Item.CoverKey, "cover-key", Workshop, 1);
    }

    private void FillTheShelf()
    {
        // The first loop passes over empty places and places that hold their own thing, so right
        // answers stay where they are.
        Step("Fill the shelf's clean places", () => Study2.dropHelper_Shujia.IsSuccess, () =>
        {
            Open("group-photo", Study, 0);
            Player.Settle();
            GoTo(Study, 2);

            // What lies in another thing's place is taken back first.
            foreach (var spot in Study2.dropHelper_Shujia.dropGetDatas.Where(spot => spot.currentGet is { } lying && lying != spot.taragetGet))
                Player.Tap(spot.currentGet!.Node.Name);
            // Holds is asked only here, after the taps above, so a thing just taken back from a
            // wrong place is dragged to its own one.
            foreach (var (item, place) in new[] { (Item.Globe, "globe"), (Item.StarAtlas, "book"), (Item.InkCake, "ink") }.Where(pair => Holds(pair.Item1)))
                Player.Drag(item, onto: $"shelf-slot-{place}");
        });
    }

    private void NumberTheSheet()
    {
        Step("Number the sheet", () => Study2.uiSudoku.IsComplete, () =>
        {
            Open("butterfly-dream", Study, 0);
            Player.Settle();
            // Swipes only until the sheet can be reached, and at most twice, so a page that never
            // appears cannot keep the loop running.
            for (int turns = 0; turns < 2 && Player.Reach("number-sheet-page") is null; turns++)
            {
                Player.Swipe($"{CloseUp.ButterflyDream}/book", new Vector2(-300, 0));
                Player.Wait(1);
            }

            Look("The sheet in the book");
            Player.Tap("number-sheet-page");
            Player.Settle();
            // When puzzles are to be skipped, the puzzle's own skip button ends it and the
            // solution below is not played.
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            // The index is the cell, counted from 0: cell-0 gets 8, cell-3 gets 5 and cell-14 gets
            // 9. The 8 is dragged to cells 0, 2, 5 and 13, so a digit's tile has to remain
            // available after a drag.
            foreach (var (cell, number) in Numbers.Index())
            {
                Player.Drag($"tile-digit-{number}", onto: $"cell-{cell}");
                Player.Wait(0.4f);
            }
        });
    }

    private void OpenTheStarRoom()
    {
        Step("Unlock the keypad's cover", () => IsDone("keypad-cover"), () =>
        {
            GoTo(Study, 2);
            Player.Tap("shelf-door-focus");
            Player.Drag(Item.CoverKey, onto: "keypad-cover");
        });
        Step("Open the door behind the shelf", () => Play.IsHintComplete(Hint.StarRoomOpened), () =>
        {
            GoTo(Study, 2);
            // The view may still be close to the door from the step before, so the focus is tapped
            // only when the keypad is out of reach.
            if (Player.Reach("keypad") is null)
                Player.Tap("shelf-door-focus");
            Player.Tap("keypad");
            // Clearing first keeps digits from an earlier try out of the code, which is then
            // exactly 627778.
            foreach (string key in new[] { "clear", "6", "2", "7", "7", "7", "8" })
                Player.Tap($"key-{key}");
            Look("The keypad");
            Player.Tap("key-enter");
        });
    }

    private void CatchTheMouse()
    {
        Take(Item.MouseWheel, "mouse-wheel", StarRoom, 1);
        Take(Item.PhotoCorner, "nest-photo", StarRoom, 1);
        Take(Item.Biscuit, "biscuit", StarRoom, 2);
        // The biscuit goes first, because the wheel is dropped on the trap in its baited state.
        Drop(Item.Biscuit, "trap", StarRoom, 1);
        Drop(Item.MouseWheel, "trap-baited", StarRoom, 1);
    }

    private void RunTheDynamo()
    {
        Step("Take a roll of tape", () => Found(Item.Tape), () =>
        {
            GoTo(StarRoom, 1);
            Player.Tap("tape-star");
        });
        // The trough is taped and the wheel hung before the washer goes under the spout;
        // DanceTheSoldier needs the washer full.
        Drop(Item.Tape, "trough", StarRoom, 1);
        Drop(Item.MouseInWheel, "wheel-hook", StarRoom, 1);
        Take(Item.BrushWasher, "brush-washer", StarRoom, 2);
        Drop(Item.BrushWasher, "spout", StarRoom, 1);
        Step("Switch the desk lamp on", () => Play.IsHintComplete(Hint.LampOn), () =>
        {
            Open("desk-lamp", StarRoom, 2);
            Player.Tap("lamp-switch");
        });
        ItemId[] blanks = [Item.BlankSlip1, Item.BlankSlip2, Item.BlankSlip3];
        // The index starts at 0 and the scene's names at 1, so BlankSlip1 is taken from slip-1.
        foreach (var (slip, blank) in blanks.Index())
            Take(blank, $"slip-{slip + 1}", StarRoom, 2);
        Step("Lay the slips in the lamp's light", () => new[] { Item.StarSlip1, Item.StarSlip2, Item.StarSlip3 }.All(Found), () =>
        {
            Open("desk-lamp", StarRoom, 2);
            // The lamp may be dark again although its step is complete. The switch is tapped only
            // then, as a tap on a lit lamp would put it out.
            if (Scenes.Active.GetAll<Second_Taideng>().Single().go_light.IsActive is false)
                Player.Tap("lamp-switch");
            foreach (var blank in blanks.Where(Holds))
            {
                Player.Drag(blank, onto: "lamp-drop");
                Player.Settle();
            }
        });
    }

    private void MendThePhotograph()
    {
        Take(Item.PhotoStrip, "photo-strip", StarRoom, 2, from: "desk-drawer-shut");
        Take(Item.TornPhotograph, "torn-photo", StarRoom, 0);
        Step("Mend the photograph", () => Found(Item.Photograph), () =>
        {
            Use(Item.TornPhotograph);
            Player.Settle();
            foreach (var (piece, item) in new[] { ("corner", Item.PhotoCorner), ("strip", Item.PhotoStrip) })
            {
                // A piece that is not in the tray is passed over, so a half-mended photograph can
                // be finished. The target node is named by the item's number.
                if (Player.Reach($"tray-{piece}") is not null)
                    Player.Drag($"tray-{piece}", onto: $"{(int)item}");
            }
        });
        // An open cabinet also meets the goal, so the photograph's back is not asked for once the
        // cabinet is solved.
        Step("Turn the photograph over", () => Found(Item.PhotographBack) || IsCabinetOpen, () => Use(Item.Photograph));
    }

    private void SlideTheCabinet()
    {
        Step("Slide the star cabinet's tiles into the picture", () => IsCabinetOpen, () =>
        {
            GoTo(StarRoom, 2);
            Player.Tap("star-cabinet-focus");
            Player.Settle();
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            var layout = Scenes.Active.GetAll<Second_Guimen>().Single().blocks.Grid.Layout;
            // The fixed list fits only the starting layout. Tiles left in any other arrangement
            // are solved by search.
            foreach (var (tile, way) in layout.SequenceEqual(Second_Guimen.StartLayout) ? Slides : SlidesFrom(layout))
            {
                Player.Swipe($"tile-{tile}", way);
                Player.Wait(0.4f);
            }
        });
    }

    /// <summary>The fewest slides from tiles that were slid about to the picture, each a tile counted from 1 and a way.</summary>
    private static (int Tile, Vector2 Way)[] SlidesFrom(IReadOnlyList<int> layout)
    {
        // Maps each layout reached to the layout and slide that led to it; null marks the start,
        // where the walk back ends.
        var from = new Dictionary<string, (string Before, int Block, SwipeDirection Direction)?> { [Key(layout)] = null };
        // First in, first out: layouts are tried in order of their distance from the start, so the
        // first way found to the picture is a shortest one.
        var untried = new Queue<int[]>([[.. layout]]);
        string solved = Key(Second_Guimen.SolvedLayout);
        // A layout that is already solved skips the loop and gives no slides. If the picture
        // cannot be reached, Dequeue throws once the queue is empty.
        while (!from.ContainsKey(solved))
        {
            var grid = BlockGrid.Rows(3, 9);
            grid.Arrange(untried.Dequeue());
            string before = Key(grid.Layout);
            // The moves are copied to a list because the loop slides the grid they are read from.
            foreach (var (block, direction) in grid.Moves().ToList())
            {
                grid.Slide(block, direction);
                // TryAdd keeps the first, shortest way to a layout and stops it from being queued
                // twice. The layout is copied, as the grid is slid back next.
                if (from.TryAdd(Key(grid.Layout), (before, block, direction)))
                    untried.Enqueue([.. grid.Layout]);
                // Undone so that each move starts from the layout that was dequeued.
                grid.Slide(block, Opposite(direction));
            }
        }

        List<(int, Vector2)> slides = [];
        // Walks back from the picture, putting each slide in front of the later ones. Blocks count
        // from 0 and tiles from 1, so block 4 going up becomes (5, Up).
        for (var step = from[solved]; step is { } made; step = from[made.Before])
            slides.Insert(0, (made.Block + 1, Way(made.Direction)));
        return [.. slides];

        static string Key(IReadOnlyList<int> cells) => string.Join(',', cells);
    }

    /// <summary>
    /// Used to take back a trial slide. The last arm answers for Right.
    /// </summary>
    private static SwipeDirection Opposite(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => SwipeDirection.Down,
        SwipeDirection.Down => SwipeDirection.Up,
        SwipeDirection.Left => SwipeDirection.Right,
        _ => SwipeDirection.Left,
    };

    private static Vector2 Way(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Up,
        SwipeDirection.Down => Down,
        SwipeDirection.Left => Left,
        _ => Right,
    };

    /// <summary>
    /// Single throws unless the active scene has exactly one such cabinet, so this can be asked
    /// only while that scene is active.
    /// </summary>
    private static bool IsCabinetOpen => Scenes.Active.GetAll<Second_Guimen>().Single().IsComplete;

    private void DanceTheSoldier()
    {
        Step("Drop the water on the first page of his diary", () => IsDone("diary-water") || IsDone("wendle-diary-water"), () =>
        {
            Open("diary", StarRoom, 2);
            Player.Settle();
            var diary = Scenes.Active.GetAll<Second_BookRiji>().Single().book;
            // Turns towards paper 1 from either side: from 0 one swipe to the left, from 3 two to
            // the right. Four turns are the limit.
            for (int turns = 0; turns < 4 && diary.CurrentPaper != 1; turns++)
            {
                Player.Swipe("diary/book", new Vector2(diary.CurrentPaper < 1 ? -300 : 300, 0));
                Player.Wait(1);
            }

            Player.Drag(Item.FullBrushWasher, onto: "diary-water");
        });
        Step("Dance the soldier's three poses", () => Found(Item.SoldierHead), () =>
        {
            Open("soldier", StarRoom, 0);
            Player.Settle();
            Look("The soldier and his card");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            var joints = Scenes.Active.GetAll<Second_UIShibing>().Single().rotationTrans;
            // The poses are danced in order, and Zip pairs readings with joints by position, so
            // rotationTrans must run right arm, left arm, right leg, left leg. From the first pose
            // to the second both arms go from 90 to 180 and the left leg from 0 to 30.
            foreach (var pose in Poses)
            {
                foreach (var (joint, reading) in joints.Zip(pose))
                    TapTo(joint, reading);
            }
        });
    }

    /// <summary>
    /// Taps until the reading is within the tolerance; a joint that is already right gets no tap.
    /// Eight taps are the limit, after which it returns and leaves the verdict to the step's goal.
    /// </summary>
    private void TapTo(TapTurner joint, float reading)
    {
        for (int taps = 0; taps < 8 && Math.Abs(joint.Reading - reading) > TapTurner.Tolerance; taps++)
        {
            Player.Tap(joint.Node.Name);
            Player.Wait(0.15f);
        }
    }

    private void LightTheDipper()
    {
        // The lodestone is the soldier's head, won in DanceTheSoldier.
        Step("Give the lodestone to the turtle", () => Study2.turtle.dropTip.IsDropSuccess, () =>
        {
            GoTo(StarRoom, 0);
            Player.Tap("turtle-focus");
            Player.Settle();
            Player.Drag(Item.SoldierHead, onto: "turtle");
        });
        Step("Seat every bead in the hole of its colour", () => Study2.turtle.isComplete, () =>
        {
            GoTo(StarRoom, 0);
            Player.Tap("turtle-focus");
            Player.Settle();
            var turtle = Study2.turtle;
            var magnet = turtle.trans_Magnet.Node;
            // Each round either fetches a loose bead or seats the one that hangs from the magnet,
            // so twenty rounds allow for ten beads. The list of loose beads is read afresh each
            // time.
            for (int tries = 0; tries < 20 && turtle.list_transZhuzi.Count > 0; tries++)
            {
                // Names are compared without their first five characters, which leaves the part
                // that bead and hole share. Tapping a hole with the wrong bead frees it for
                // another round.
                foreach (var hole in turtle.trans_ZhuziPos.Where(hole => hole.Children.Any(bead => bead.Name[5..] != hole.Name[5..])))
                    Player.Tap(hole.Name);
                // A bead counts as hanging when it is less than 0.05 from the magnet, depth left
                // aside.
                var hanging = turtle.list_transZhuzi.Find(bead => Vector2.Distance(bead.Position.XY(), magnet.Position.XY()) < 0.05f);
                if (hanging is null)
                {
                    // Over the tray, then lifted clear of it, so that the bead that it holds is the one that comes along.
                    Carry(magnet, turtle.list_transZhuzi[0]);
                    var over = Sight.ScreenPointOf(magnet);
                    Player.Drag(over, over + new Vector2(0, 90));
                    continue;
                }

                // Single throws unless exactly one hole matches the bead.
                Carry(magnet, turtle.trans_ZhuziPos.Single(hole => hole.Name[5..] == hanging.Name[5..]));
                Player.Wait(0.4f);
            }
        });
    }

    private void Carry(Node magnet, Node to) => Player.Drag(Sight.ScreenPointOf(magnet), Sight.ScreenPointOf(to));

    private void OpenTheDoorOfStars()
    {
        (ItemId Bead, string Colour)[] beads = [(Item.GoldBead, "gold"), (Item.JadeBead, "jade"), (Item.CinnabarBead, "cinnabar")];
        foreach (var (bead, colour) in beads)
            Take(bead, $"fallen-{colour}", StarRoom, 0);
        Step("Put the three beads into the door's rings", () => Study2.drop_xingxiuzhu.IsSuccess, () =>
        {
            GoTo(StarRoom, 0);
            Player.Tap("star-door-focus");
            Player.Settle();
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            // Beads already in their rings are no longer held and are left out.
            foreach (var (bead, colour) in beads.Where(pair => Holds(pair.Bead)))
                Player.Drag(bead, onto: $"ring-{colour}");
        });
    }

    /// <summary>
    /// Inspects the bundle and drops the scissors on its picture. The scissors must be held by then
    /// and are needed again for the second bundle.
    /// </summary>
    private void Cut(ItemId bundle, ItemId product) => Step($"Cut the {bundle}", () => Found(product), () =>
    {
        Player.StandBack();
        Player.Inspect(bundle);
        Player.Drag(Item.Scissors, onto: "item/picture");
    });
}

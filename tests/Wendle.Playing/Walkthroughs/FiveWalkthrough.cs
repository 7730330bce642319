/*
 * Plays chapter five through from the first photograph to the end of the scene. Solve runs the
 * home, then the river, then the shrine, and the home is a chain in which most steps win the item
 * that a later one spends. Everything goes through Step, directly or by way of Take, Drop and
 * Fuse, and each step carries a test of the game's own state, so those already done are passed
 * over from any save. No progress is kept here, which is why a method may be called twice. Where
 * Skips is set, the larger puzzles take the skip and leave the result to Step's test.
 */
using Wendle.Chapters.Five;
using Wendle.Chapters.Five.CloseUps;
using Wendle.Chapters.Five.Games;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter five, to the end of the game: the home here, the river and the shrine in their own files.</summary>
public sealed partial class FiveWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.LastChapter)
{
    /// <summary>
    /// Rooms come first, then the walls of the living room and of the bedroom, as GoTo takes them.
    /// Walls count from 0 again in each room, so a wall means nothing without its room: 0 is Photos
    /// in one and Bed in the other.
    /// </summary>
    private const int Living = 0, Bedroom = 1;
    private const int Photos = 0, Kitchen = 1, Television = 2, Hall = 3;
    private const int Bed = 0, Desk = 1;

    /// <summary>The handheld's basket runs along this line; a bomb this near the floor is one to keep clear of.</summary>
    private const float CatcherY = -2.331f, CatcherLeft = -3.2f, CatcherRight = 3.01f;
    /// <summary>
    /// The step is longer than the clearance, so one dodge is enough for one bomb. With a bomb at x
    /// 1 and the basket bound for 0.2, the gap of 0.8 is under 1.5, and the basket goes to 1 - 1.7
    /// = -0.7 instead.
    /// </summary>
    private const float BombNear = 0.5f, BombClear = 1.5f, BombStep = 1.7f;

    /// <summary>A little longer than the countdown, which is won when it would show -1.</summary>
    private const float HandheldSeconds = 22;

    /// <summary>The limbs as they hang, from the viewer's left arm.</summary>
    private static readonly string[] Limbs = ["bear-arm-left", "bear-arm-right", "bear-leg-left", "bear-leg-right"];

    /// <summary>A limb sweeps its whole swing and back in this many taps, so that it passes every angle it has.</summary>
    private const int LimbTaps = 10;

    /// <summary>The magic square's tiles, row by row from the top left.</summary>
    private static readonly int[] Magic = [2, 7, 6, 9, 5, 1, 4, 3, 8];

    /// <summary>
    /// Looked up at each use, so that no manager is held on to after its scene. The cast fails on
    /// another scene's manager, so it is read inside a step's test or action, which Step calls only
    /// while this scene stands.
    /// </summary>
    private static SceneManager_Fifth Home => (SceneManager_Fifth)SceneManagerBase.Ins;

    protected override void Solve()
    {
        // The home has to come first: the other two return at once while the player is still in a
        // room before theirs.
        PlayTheHome();
        PlayTheRiver();
        PlayTheShrine();
    }

    /// <summary>The home, from the first photograph to the fifth, which opens the memory onto the river.</summary>
    public void PlayTheHome()
    {
        // The order follows the items. The dolls give the glue for the torn photograph, the bear
        // pays for the second square, and the handheld's marble opens the drawer with the pencil
        // in it.
        HangTheFirstPhotograph();
        OpenTheDolls();
        DanceTheBear();
        PlayTheFirstSquares();
        SolveTheMagicSquare();
        MendTheTornPhotograph();
        WinTheHandheld();
        OpenTheDrawers();
        MendTheHomework();
        EatTheLolly();
        FishTheMirror();
        OpenTheBalcony();
        MakeTheTangramCat();
        HangTheLastPhotograph();
    }

    private void HangTheFirstPhotograph()
    {
        Take(Item.PhotoBaby, "photo-baby", Living, Photos);
        Drop(Item.PhotoBaby, "frame-1", Living, Photos);
    }

    private void OpenTheDolls()
    {
        Take(Item.Stool, "stool", Living, Kitchen);
        // An open cupboard counts as well as a placed stool, so the stool is not brought back for
        // a cupboard that no longer needs it.
        Step("Set the stool under the left cupboard", () => Home.swap_GuimenLeft is { canSwap: true } or { IsOpen: true }, () =>
        {
            GoTo(Living, Kitchen);
            Player.Drag(Item.Stool, onto: "stool-place-left");
        });
        Step("Open the left cupboard", () => Home.swap_GuimenLeft.IsOpen, () =>
        {
            GoTo(Living, Kitchen);
            // Checked again although the step before has just placed the stool, because
            // BetweenSteps runs in between and may have moved it.
            StandOnTheStool(Home.swap_GuimenLeft, "stool-place-left");
            Player.Tap("cupboard-left");
        });
        Step("Open the dolls", () => Home.dolls.IsComplete, () =>
        {
            GoTo(Living, Kitchen);
            Player.Tap("dolls-focus");
            for (int doll = 1; doll <= 4; doll++)
            {
                Player.Tap($"doll-{doll}-lid");
                Player.Wait(2.2f);
                Look($"The doll {doll} opened");
            }
        });
        // Take steps back to the wall first, then opens the dolls' close-up only if the photograph
        // cannot be reached from there.
        Take(Item.PhotoInDoll, "photo-in-doll", Living, Kitchen, from: "dolls-focus");
        Take(Item.Glue, "glue", Living, Kitchen, from: "dolls-focus");
        Drop(Item.PhotoInDoll, "frame-2", Living, Photos);
    }

    /// <summary>Sets the stool under a cupboard unless it stands there already: fooling about may have carried it off.</summary>
    private void StandOnTheStool(InterableSwap cupboard, string place)
    {
        // The caller must already face the cupboard's wall, as nothing here walks to it.
        if (cupboard.canSwap)
            return;

        if (!Holds(Item.Stool))
        {
            Player.Tap("stool");
            Player.Settle();
        }

        Player.Drag(Item.Stool, onto: place);
    }

    private void DanceTheBear()
    {
        Step("Pose the bear as she drew it", () => Home.bear.interableGet.CanGet, () =>
        {
            GoTo(Bedroom, Bed);
            // Each limb is tapped on until it shows her drawing's angle, wherever fooling about has left it.
            foreach (var (name, limb) in Limbs.Zip(Home.bear.rotationTrans))
            {
                // Limbs and rotationTrans are paired by position, so both must keep the same
                // order. A limb already at its angle gets no tap, and one that never shows it is
                // left after ten, for Step's test to catch.
                for (int tap = 0; tap < LimbTaps && !limb.turner.Shows(limb.targetAngle); tap++)
                {
                    Player.Tap(name);
                    Player.Wait(0.2f);
                }
            }

            Player.Wait(3);
        });
        Take(Item.LittleBear, "bear", Bedroom, Bed);
    }

    private void PlayTheFirstSquares()
    {
        // Each square takes one thing and gives the next: the coin brings the remote, the bear
        // brings the wand, and the wand lifts the brick off the old coin. That coin is kept for
        // the shuttlecock.
        Take(Item.SofaCoin, "sofa-coin", Living, Television);
        Drop(Item.SofaCoin, "square-1", Living, Hall);
        Take(Item.Remote, "square-1-prize", Living, Hall);
        Drop(Item.LittleBear, "square-2", Living, Hall);
        Take(Item.Wand, "square-2-prize", Living, Hall);
        Drop(Item.Wand, "doorstep-brick", Living, Hall);
        Take(Item.OldCoin, "brick-coin", Living, Hall);
    }

    private void SolveTheMagicSquare()
    {
        Step("Set the stool under the right cupboard", () => Home.swap_GuimenRight is { canSwap: true } or { IsOpen: true }, () =>
        {
            GoTo(Living, Kitchen);
            StandOnTheStool(Home.swap_GuimenRight, "stool-place-right");
        });
        Step("Open the right cupboard", () => Home.swap_GuimenRight.IsOpen, () =>
        {
            GoTo(Living, Kitchen);
            StandOnTheStool(Home.swap_GuimenRight, "stool-place-right");
            Player.Tap("cupboard-right");
        });
        Step("Make fifteen every way", () => Found(Item.Certificate), () =>
        {
            GoTo(Living, Kitchen);
            Player.Tap("magic-square-tray");
            Player.Settle();
            Look("The magic square");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            var square = Scenes.Active.GetAll<Fifth_UINumber9>().Single();
            // Index counts from 0 and the cells from 1, so the second entry, 7, goes to cell-2.
            // Every line adds up to fifteen, as 2 + 7 + 6 does in the top row. The completion test
            // runs before each tile, so dragging stops as soon as the square is solved.
            foreach (var (cell, number) in Magic.Index().TakeWhile(_ => !square.IsComplete))
            {
                // A tile's parent is the cell it lies in, so one that is already in place is left
                // alone.
                if (Sight.Named($"digit-{number}").Single().Parent?.Name == $"cell-{cell + 1}")
                    continue;
                Player.Drag($"digit-{number}", onto: $"cell-{cell + 1}");
                Player.Wait(0.5f);
            }

            Player.Wait(2);
        });
    }

    private void MendTheTornPhotograph()
    {
        Drop(Item.Certificate, "square-3", Living, Hall);
        Take(Item.TornPhoto, "square-3-prize", Living, Hall);
        Step("Paste the torn photograph", () => Found(Item.PhotoMended), () =>
        {
            Player.StandBack();
            Player.Inspect(Item.TornPhoto);
            Player.Drag(Item.Glue, onto: "item/picture");
        });
    }

    private void WinTheHandheld()
    {
        Take(Item.ClockBattery, "clock-battery", Living, Kitchen);

        // Either battery does for the handheld: one that fooling about put in the remote leaves it to wait for the new one.
        if (Scenes.Active.Index == Scene && Found(Item.WorkingRemote) && !Found(Item.Marble) && !IsDone("handheld"))
        {
            // These three lead to the new battery, the sixth square's prize. PlayTheHome calls
            // them again later, when their steps are found done and passed over.
            MendTheHomework();
            EatTheLolly();
            FishTheMirror();
        }

        // The item is chosen before Step can test whether the scene is over, so that is asked
        // first here, and the bag is not searched after the end.
        Drop(Scenes.Active.Index != Scene || Holds(Item.ClockBattery) ? Item.ClockBattery : Item.Battery, "handheld", Living, Television);
        Step("Catch the fruit for twenty seconds", () => Found(Item.Marble) || Home.gameBoy.IsComplete, () =>
        {
            // Whatever fooling about opened over the handheld is closed first, and the handheld with it if need be.
            Player.StandBack();
            if (!Sight.Shows("handheld-body"))
            {
                GoTo(Living, Television);
                Player.Tap("home-tv/handheld");
                Player.Settle();
            }

            Look("The handheld");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            // A lost game may be played again, up to three in all. If none is won, Step's own test
            // fails.
            for (int game = 0; game < 3 && !Home.gameBoy.IsComplete; game++)
            {
                // A game that fooling about began is played on from where it is.
                if (!Home.gameBoy.IsInPlay)
                    Player.Tap(Sight.Shows("screen-fail") ? "button-restart" : "button-start");
                CatchTheFruit();
            }
        });
        Take(Item.Marble, "handheld-ball", Living, Television);
    }

    /// <summary>Holds the basket and carries it a frame at a time under the lowest fruit, out from under any bomb nearly down.</summary>
    private void CatchTheFruit()
    {
        var basket = Home.gameBoy.dragPlayer.Node;
        var held = Sight.ScreenPointOf(basket);
        // The pointer stays down from here to the Release below, and held follows it, so that it
        // is let go where it last was.
        Game.Send(InputEvent.Press(held));
        for (float time = 0; time < HandheldSeconds && Home.gameBoy.IsInPlay; time += TestApp.FrameSeconds)
        {
            // Time goes up by a frame's length and may never be exactly 8, hence a short window.
            // More than one frame can fall within it.
            if (time > 8 && time < 8.1f)
                Look("The handheld in play");
            // Falling puts the lowest first, so this is the fruit that lands soonest. With none in
            // the air the basket stays where it is.
            float x = Falling(Fifth_GameBoy.Qiu).FirstOrDefault()?.Position.X ?? basket.Position.X;
            foreach (var bomb in Falling(Fifth_GameBoy.Zhadan).Where(bomb => bomb.Position.Y < BombNear))
            {
                // The dodge goes towards the middle, which keeps it on the line: a bomb at 2.5
                // sends the basket to 0.8, not to 4.2. Each bomb is measured against the place
                // that the one before it has left.
                if (Math.Abs(bomb.Position.X - x) < BombClear)
                    x = bomb.Position.X + (bomb.Position.X > 0 ? -BombStep : BombStep);
            }

            held = Camera.Main!.WorldToScreen(new Vector3(Math.Clamp(x, CatcherLeft, CatcherRight), CatcherY, 0));
            Game.Send(InputEvent.Move(held));
        }

        Game.Send(InputEvent.Release(held));
        Look("The handheld, over");
        Player.Settle();
    }

    /// <summary>
    /// Only bodies under simulation count, so a piece that is visible but not in motion is ignored.
    /// The array is empty when nothing falls.
    /// </summary>
    private static Node[] Falling(string kind) =>
        [.. Sight.Named(kind).Where(node => Sight.IsVisible(node) && node.Get<Body2D>() is { IsSimulated: true }).OrderBy(node => node.Position.Y)];

    private void OpenTheDrawers()
    {
        // The marble is the handheld's prize and the mended photograph comes from the glue, so
        // both of those puzzles have to be finished before this.
        Drop(Item.Marble, "drawer-ball", Living, Photos);
        Take(Item.Pencil, "pencil", Living, Photos);
        Step("Wind the tape with the pencil", () => Found(Item.WoundTape), () =>
        {
            GoTo(Living, Photos);
            Player.Drag(Item.Pencil, onto: "tape-spill");
            Player.Wait(0.5f);
            Look("The tape winding");
        });
        Drop(Item.WoundTape, "drawer-tape", Living, Photos);
        Take(Item.PhotoCradle, "photo-cradle", Living, Photos);
        Drop(Item.PhotoCradle, "frame-3", Living, Photos);
        Drop(Item.PhotoMended, "frame-4", Living, Photos);
    }

    private void MendTheHomework()
    {
        // The test is on the fridge, not the book: what the homework yields is a clock that can be
        // set.
        Step("Mend her homework", () => Home.refrigeratorDoor.CanOperation, () =>
        {
            GoTo(Bedroom, Desk);
            Player.Tap("note-book");
            Player.Settle();
            var note = Scenes.Active.GetAll<Fifth_UINote>().Single();
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            // Mended already, the book is only to be read to its last paper.
            int paper = note.IsComplete ? Fifth_UINote.LastPaper : Fifth_UINote.MistakesPaper;
            // Fooling about may have turned the book past the mistakes, or back from them.
            for (int turns = 0; note.book.CurrentPaper != paper && turns < Fifth_UINote.LastPaper * 2; turns++)
            {
                // A swipe to the left turns forward and one to the right turns back. From a paper
                // before the one wanted, the swipe is therefore -400.
                Player.Swipe("book", new Vector2(note.book.CurrentPaper < paper ? -400 : 400, 0));
                Player.Settle();
            }

            if (!note.IsComplete)
            {
                Look("The dotted mistakes");
                for (int dot = 1; dot <= 4; dot++)
                {
                    Player.Tap($"pencil-dot-{dot}");
                    Player.Wait(0.5f);
                }
            }

            Player.Settle();
        });
    }

    private void EatTheLolly()
    {
        Step("Set the fridge clock to 20 05", () => Home.refrigeratorDoor.IsOpen, () =>
        {
            GoTo(Living, Kitchen);
            Look("The fridge clock");
            foreach (var (i, digit) in Home.refrigeratorDoor.numberDatas.Index())
            {
                // A digit that is already right gets no tap. The others are tapped round until
                // they match their targets, whatever they showed at first.
                while (digit.currNumber != digit.targetNumber)
                    Player.Tap($"fridge-button-{i + 1}");
            }
        });
        Take(Item.IceLolly, "ice-lolly", Living, Kitchen, from: "fridge-door");
        Step("Eat the lolly", () => Found(Item.LollyStick), () => Use(Item.IceLolly));
    }

    private void FishTheMirror()
    {
        Drop(Item.LollyStick, "square-4", Living, Hall);
        Take(Item.Wool, "square-4-prize", Living, Hall);
        Take(Item.Shoelace, "shoelace", Living, Hall);
        Drop(Item.Wool, "square-5", Living, Hall);
        Take(Item.Magnet, "square-5-prize", Living, Hall);
        Fuse(Item.Shoelace, Item.Magnet, Item.MagnetLine, "magnet on a string");
        // No step picks the hand mirror up, so this drop has to leave it in the bag for the sixth
        // square.
        Drop(Item.MagnetLine, "wardrobe-gap", Bedroom, Bed);
        Drop(Item.HandMirror, "square-6", Living, Hall);
        Take(Item.Battery, "square-6-prize", Living, Hall);
    }

    private void OpenTheBalcony()
    {
        Fuse(Item.Battery, Item.Remote, Item.WorkingRemote, "working remote");
        Drop(Item.WorkingRemote, "tv-screen", Living, Television);
        Step("Set the balcony lock to the airship's flags", () => Home.guimen.IsComplete, () =>
        {
            GoTo(Living, Television);
            Player.Tap("balcony-left-pane");
            Player.Settle();
            Look("The paper ghost");
            Player.Tap("balcony-focus");
            Player.Settle();
            Look("The balcony lock");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            foreach (var (i, tile) in Home.guimen.itemDatas.Index())
            {
                // The wait lets the tile finish its turn before it is tested again, so that it is
                // not tapped past its target.
                while (!tile.cycle.IsOnTarget)
                {
                    Player.Tap($"balcony-tile-{i + 1}");
                    Player.Wait(0.5f);
                }
            }
        });
        Take(Item.Ruler, "ruler", Living, Television);
    }

    private void MakeTheTangramCat()
    {
        // One ruler serves all three gaps, so it must stay in the bag after each drop. The pieces
        // are not taken separately either: they come with the drops.
        Drop(Item.Ruler, "under-sofa", Living, Television);
        Drop(Item.Ruler, "under-fridge", Living, Kitchen);
        Drop(Item.Ruler, "under-bed", Bedroom, Bed);
        Step("Lay the pieces into the tangram cat", () => Found(Item.Tangram), () =>
        {
            GoTo(Bedroom, Desk);
            Player.Tap("tangram-board");
            Player.Settle();
            Look("The tangram");
            // Pieces already laid are no longer held and are left out, so a half-made cat is
            // carried on from where it stands.
            foreach (var piece in new[] { Item.PieceSofa, Item.PieceFridge, Item.PieceBed }.Where(Holds))
            {
                // The place on the board is named by the item's number, so renumbering a piece
                // means renaming its node.
                Player.Drag(piece, onto: $"{(int)piece}");
                Player.Wait(0.5f);
            }
        });
        Drop(Item.Tangram, "square-7", Living, Hall);
        Take(Item.Feathers, "square-7-prize", Living, Hall);
    }

    private void HangTheLastPhotograph()
    {
        // Either coin will do. In straight play the sofa coin has gone into the first square and
        // the old coin is used; if the sofa coin is still in the bag, it goes first.
        Fuse(Holds(Item.SofaCoin) ? Item.SofaCoin : Item.OldCoin, Item.Feathers, Item.Shuttlecock, "shuttlecock");
        Drop(Item.Shuttlecock, "square-8", Living, Hall);
        Take(Item.PhotoTogether, "square-8-prize", Living, Hall);
        Drop(Item.PhotoTogether, "frame-5", Living, Photos);
        // There is nothing to tap, as the last photograph itself opens the way. The action only
        // lets the game settle until the room is past the bedroom, that is 2 or more.
        Step("Go over to the river", () => SceneCtrl.Ins.SceneIndex.X > Bedroom, Player.Settle);
    }

    /// <summary>Drags one item onto the picture of another in its close-up.</summary>
    private void Fuse(ItemId dragged, ItemId onto, ItemId made, string name) => Step($"Make the {name}", () => Found(made), () =>
    {
        // The second item is the one opened in close-up, and the first must still be in the bag to
        // be dragged onto it.
        Player.StandBack();
        Player.Inspect(onto);
        Player.Drag(dragged, onto: "item/picture");
    });
}

using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Features;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter three, room by room.</summary>
public sealed class ThreeWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.FirstChapter + 2)
{
    private const int Activity = 0, Office = 1, Washroom = 2, NapRoom = 3, Court = 4;

    /// <summary>A page is turned by a drag across the book below its band, which takes the pointer where it shows.</summary>
    private static readonly Vector2 PageTurn = new(-300, 0);

    protected override void Solve()
    {
        FirstThingsInTheActivityRoom();
        TheLauncher();
        OutIntoTheCourt();
        UpIntoTheRoof();
        TheOffice();
        TheWashroom();
        TheNapRoom();
    }

    /// <summary>The office: the three tokens, the crow's pencil, the safe, the computer and the door's lock.</summary>
    public void TheOffice()
    {
        TheTokensAndTheTin();
        TheZodiacCabinet();
        TheCrow();
        TheNotepad();
        TheCrocodile();
        TheSafe();
        TheAlbum();
        TheComputerAndTheDoor();
    }

    /// <summary>The charcoal pencil laid on the notepad's grooves, and the page rubbed until the safe's code shows.</summary>
    public void TheNotepad()
    {
        Step("Lay the pencil on the notepad and rub its page", () => Panel<Thrid_UINote>().isComplete, () =>
        {
            GoTo(Office, 0);
            Player.Tap("notepad");
            Player.Settle();
            Player.Drag(Item.CharcoalPencil, onto: "notepad/pencil-drop");
            Player.Settle();
            Player.Rub("notepad/notepad-pad");
            Look("The notepad rubbed");
        });
    }

    /// <summary>The album in the open safe, turned to its waxed leaf and rubbed until the computer's password shows.</summary>
    public void TheAlbum()
    {
        Step("Rub the album's waxed leaf", () => Panel<Thrid_UIBookFJYWL>().isComplete, () =>
        {
            GoTo(Office, 2);
            Player.Tap("rubbing-album");
            Player.Settle();
            var book = Panel<Thrid_UIBookFJYWL>().book;
            for (int turns = 0; turns < 8 && book.CurrentPaper != 1; turns++)
            {
                Game.Drag(book.CurrentPaper < 1 ? Screen.Center - PageTurn : Screen.Center + PageTurn, Screen.Center);
                Player.Settle();
            }

            Player.Rub("rubbing-album/album-rubbed");
            Look("The album's leaf rubbed");
        });
    }

    /// <summary>The three missing tokens, and the note slip under the sweet tin.</summary>
    public void TheTokensAndTheTin()
    {
        Take(Item.MonkeyToken, "monkey-token", Office, 0);
        Take(Item.RoosterToken, "rooster-token", Office, 0);
        Take(Item.DragonToken, "dragon-token", Office, 1);
        Step("Turn the sweet tin's rings until its picture is whole", () => Panel<Thrid_Yuanpan>().IsComplete, () =>
        {
            GoTo(Office, 2);
            var tin = Panel<Thrid_Yuanpan>();

            // A turn may fall short, as a player's would: each ring is turned again until it reads true, and one that is only a
            // little out is first turned away, for a drag too short to notice turns nothing.
            for (int pass = 0; pass < 4 && !tin.IsWhole; pass++)
            {
                foreach (var (ring, target) in tin.circles.Zip(tin.targetZ))
                {
                    float Off() => Angles.Delta(Thrid_Yuanpan.Reading(ring), target);
                    if (Math.Abs(Off()) <= 2)
                        continue;
                    if (Math.Abs(Off()) < 20)
                        Player.Turn(ring.Node.Path, tin.center.Path, -30 * Math.Sign(Off()));
                    Player.Turn(ring.Node.Path, tin.center.Path, Off());
                }
            }

            Player.Wait(3.5f);
        });
        Take(Item.NoteSlip, "note-slip", Office, 2);
    }

    /// <summary>The three tokens put in the zodiac cabinet, and every animal pushed and turned home beside its character.</summary>
    public void TheZodiacCabinet()
    {
        Step("Put the three tokens in the zodiac cabinet", () => Zodiac.CanOperation, () =>
        {
            GoTo(Office, 3);
            Player.Tap("zodiac-cabinet");
            Player.Settle();
            foreach (var (item, gap) in new[] { (Item.MonkeyToken, "gap-monkey"), (Item.DragonToken, "gap-dragon"), (Item.RoosterToken, "gap-rooster") })
            {
                if (Holds(item))
                    Player.Drag(item, onto: gap);
            }
        });
        Step("Push and turn every animal home", () => Zodiac.IsComplete, () =>
        {
            GoTo(Office, 3);
            Player.Tap("zodiac-cabinet");
            Player.Settle();
            if (Skips)
                Player.Tap("Skip/skip");
            else
                BringTheAnimalsHome(Zodiac);
            Player.Wait(1.5f);
        });
    }

    private static Thrid_Mimamen Zodiac => Panel<Thrid_Mimamen>();

    /// <summary>
    /// Sorts the tokens through the inner ring, as a player does once the rings are understood: a token on the inner ring is turned
    /// to the top, its own slot is turned above it, whatever stands there is first pushed down into a free cup, and it is pushed
    /// up; with none on the inner ring, a token out of place is pushed down to begin with. Last the outer ring is turned home.
    /// </summary>
    private void BringTheAnimalsHome(Thrid_Mimamen cabinet)
    {
        var tokens = cabinet.pointDatas.Select(data => data.moveItem).ToList();
        var centre = cabinet.center.Position.XY();
        float Clock(Node node)
        {
            var off = node.Position.XY() - centre;
            return Angles.Wrap(float.RadiansToDegrees(MathF.Atan2(off.X, off.Y)));
        }

        bool IsAt(float clock, float at) => Math.Abs(Angles.Delta(clock, at)) < 10;
        float SlotClock(int home) => Angles.Wrap(Clock(cabinet.pointDatas[home].point) - cabinet.transQuan1.Angle);
        Node? OuterAtTop() => tokens.FirstOrDefault(token => cabinet.IsOnOuterRing(token) && IsAt(Clock(token), 0));
        bool IsInnerFree(float clock) => !tokens.Any(token => !cabinet.IsOnOuterRing(token) && IsAt(Clock(token), clock));
        void TurnOuter(float by) => TurnRing(cabinet.transQuan1, cabinet.center, by);
        void TurnInner(float by) => TurnRing(cabinet.transQuan2, cabinet.center, by);
        void Push(Node token, bool inward)
        {
            var way = Sight.ScreenPointOf(cabinet.center) - Sight.ScreenPointOf(token);
            way = inward ? way : -way;
            var push = Math.Abs(way.X) > Math.Abs(way.Y) ? new Vector2(Math.Sign(way.X), 0) : new Vector2(0, Math.Sign(way.Y));
            Player.Drag(Sight.ScreenPointOf(token), Sight.ScreenPointOf(token) + (push * 60));
            Player.Wait(0.3f);
        }

        for (int moves = 0; moves < 120 && !cabinet.IsComplete; moves++)
        {
            var inner = tokens.FirstOrDefault(token => !cabinet.IsOnOuterRing(token));
            if (inner is not null)
            {
                TurnInner(Angles.Delta(Clock(inner), 0));
                TurnOuter(Angles.Delta(SlotClock(tokens.IndexOf(inner)), 0));
                if (OuterAtTop() is { } standing)
                {
                    // The cup below is taken by the one to go up: another free cup is turned under the top. With every cup full,
                    // the token goes up into a free slot instead, to free its cup.
                    float[] free = [.. new[] { 90f, 180, 270 }.Where(by => IsInnerFree(Angles.Wrap(-by)))];
                    if (free.Length == 0)
                    {
                        var gap = Enumerable.Range(0, 12).Select(slot => slot * 30f)
                            .First(clock => !tokens.Any(token => cabinet.IsOnOuterRing(token) && IsAt(Clock(token), clock)));
                        TurnOuter(Angles.Delta(gap, 0));
                        Push(inner, inward: false);
                        continue;
                    }

                    TurnInner(free[0]);
                    Push(standing, inward: true);
                    TurnInner(Angles.Delta(Clock(inner), 0));
                }

                Push(inner, inward: false);
                continue;
            }

            var astray = tokens.FindIndex(token => !IsAt(Clock(token), SlotClock(tokens.IndexOf(token))));
            if (astray < 0)
            {
                TurnOuter(Angles.Delta(Angles.Wrap(-cabinet.transQuan1.Angle), 0));
                break;
            }

            TurnOuter(Angles.Delta(Clock(tokens[astray]), 0));
            Push(tokens[astray], inward: true);
        }

        Look("The zodiac cabinet with every animal home");
    }

    private void TurnRing(DragTurner ring, Node centre, float degrees)
    {
        if (Math.Abs(degrees) < 1)
            return;

        Player.Turn(ring.Node.Path, centre.Path, degrees);
        Player.Wait(0.4f);
    }

    /// <summary>The trowel from the zodiac cabinet, a worm dug from the flower pot, and the pencil that the crow knocks down for it.</summary>
    public void TheCrow()
    {
        Take(Item.Shovel, "cabinet-shovel", Office, 3);
        Step("Dig the flower pot for a worm", () => Found(Item.Worm), () =>
        {
            GoTo(Office, 1);
            if (!Sight.Shows("worm"))
            {
                Player.Drag(Item.Shovel, onto: "flower-pot");
                Player.Wait(1);
            }

            Player.Tap("worm");
        });
        Step("Give the worm to the crow", () => Found(Item.CharcoalPencil) || Sight.Named("pencil").Any(node => node.Get<InterableGet>() is { CanGet: true }), () =>
        {
            GoTo(Office, 1);
            Player.Drag(Item.Worm, onto: "crow");
            Player.Wait(1.5f);
        });
        Take(Item.CharcoalPencil, "pencil", Office, 1);
    }

    /// <summary>The crocodile's teeth in the note slip's order, and its key turned in the safe.</summary>
    public void TheCrocodile()
    {
        Step("Press the crocodile's teeth in the note slip's order", () => Found(Item.CrocodileKey), () =>
        {
            GoTo(Office, 2);
            Player.Tap("crocodile");
            Player.Settle();
            if (Skips)
                Player.Tap("Skip/skip");
            else
            {
                // Teeth pressed before count towards the order: a bite sets them all up again, and the order is begun anew.
                var crocodile = Panel<Thrid_UIYachiToy>();
                for (int tries = 0; tries < 3 && !crocodile.IsComplete; tries++)
                {
                    if (crocodile.posDatas.Any(tooth => tooth.isDown))
                    {
                        if (crocodile.posDatas.Where(tooth => !tooth.isDown).MaxBy(tooth => tooth.targetIndex) is { } up)
                            Player.Tap(up.btn.Node.Path);
                        Player.Wait(1.8f);
                    }

                    foreach (int tooth in new[] { 4, 1, 5, 2, 6, 3 })
                    {
                        Player.Tap($"crocodile/tooth-{tooth}");
                        Player.Wait(0.2f);
                    }

                    Player.Wait(0.5f);
                }
            }

            Player.Settle();
            Look("The crocodile's key");
            Player.Tap("crocodile/croc-key");
        });
        Drop(Item.CrocodileKey, "safe-keyhole", Office, 2);
    }

    /// <summary>The notepad's code on the safe's keypad.</summary>
    public void TheSafe()
    {
        Step("Enter the notepad's code on the safe", () => Scenes.Active.GetAll<SceneManager_Thrid>().Single().isPWOK, () =>
        {
            GoTo(Office, 2);
            Player.Tap("safe-door");
            Player.Settle();

            // Cleared first, of whatever was keyed in before.
            foreach (string key in new[] { "clear", "2", "0", "0", "3", "enter" })
                Player.Tap($"key-{key}");
            Player.Wait(1.5f);
        });
    }

    /// <summary>The album's password typed into the computer, its three files read, and the door's lock set from their drawings.</summary>
    public void TheComputerAndTheDoor()
    {
        Step("Type the album's password into the computer", () => ComputerOf.IsUnlocked, () =>
        {
            GoTo(Office, 0);
            Player.Tap("computer");
            Player.Settle();

            // Whatever was typed before is sent first, and refused, which empties the field.
            if (ComputerOf.inputFieldPW.Content.Length > 0)
                Player.Type("computer/password-field", "", enter: true);
            Player.Type("computer/password-field", "daidai61", enter: true);
        });
        Step("Read the computer's three files", () => ComputerOf.HasReadAll, () =>
        {
            GoTo(Office, 0);
            Player.Tap("computer");
            Player.Settle();
            foreach (int file in new[] { 1, 2, 3 })
            {
                if (Player.Reach("computer/document-close") is not null)
                    Player.Tap("computer/document-close");
                Player.Tap($"computer/file-{file}");
                Look($"The computer's file {file}");
                Player.Tap("computer/document-close");
            }
        });
        Step("Set the door's lock to the three drawings", () => Panel<Thrid_UILock>().IsComplete, () =>
        {
            GoTo(Office, 3);
            Player.Tap("office-door-lock");
            Player.Settle();
            if (Skips)
                Player.Tap("Skip/skip");
            else
            {
                foreach (var (i, wheel) in Panel<Thrid_UILock>().btnDatas.Index())
                {
                    for (int taps = 0; taps < 6 && wheel.currIndex != wheel.targetIndex; taps++)
                        Player.Tap($"symbol-lock/lock-wheel-{i + 1}");
                }
            }

            Player.Wait(3);
        });
    }

    private static Thrid_UIComputer ComputerOf => Panel<Thrid_UIComputer>();

    /// <summary>What the activity room gives before its door opens: the tools, the rope, the crayon, bar 3 and two traced sheets.</summary>
    public void FirstThingsInTheActivityRoom()
    {
        Player.Settle();
        Take(Item.NailPuller, "nail-puller", Activity, 3);
        Take(Item.Slingshot, "slingshot", Activity, 0);
        Take(Item.BlankSheet, "board-sheet", Activity, 0);
        Drop(Item.NailPuller, "crate", Activity, 2);
        Drop(Item.Slingshot, "balloons", Activity, 1);
        Take(Item.Crayon, "crayon", Activity, 1);
        Take(Item.TornLeft, "torn-left", Activity, 1);
        TraceSheets();
        Step("Take bar 3 from the picture book", () => Found(Item.BarThree), () =>
        {
            GoTo(Activity, 2);
            Player.Tap("picture-book");
            Player.Settle();

            // Turned on or back to the band's page, wherever the book was left open.
            var low = Screen.Center - new Vector2(0, 400);
            var book = Panel<Thrid_UIBookXiashi>().book;
            for (int turns = 0; turns < 8 && book.CurrentPaper != 1; turns++)
            {
                Game.Drag(book.CurrentPaper < 1 ? low - PageTurn : low + PageTurn, low);
                Player.Settle();
            }

            Look("The picture book's second page");
            Player.Tap("picture-book/picture-book-bar");
        });
        Step("Match the memory tiles", () => Panel<Third_UIJiguanban>().IsComplete, () =>
        {
            GoTo(Activity, 2);
            Player.Tap("memory-box");
            Player.Settle();
            if (Skips)
                Player.Tap("Skip/skip");
            else
                MatchTiles(Panel<Third_UIJiguanban>());
        });
        TakeSheet("memory/memory-sheet", Activity, 2, "memory-box");
        TraceSheets();
    }

    /// <summary>The ball run's baskets filled as their dots say, the lunch box behind its board opened, and bar i̇.</summary>
    public void TheLauncher()
    {
        Step("Fill the launcher's baskets as their dots say", () => Panel<Thrid_Tanqiu>().IsComplete, () =>
        {
            GoTo(Activity, 3);
            Player.Tap("launcher");
            Player.Settle();
            if (Skips)
                Player.Tap("Skip/skip");
            else
                FillBaskets(Panel<Thrid_Tanqiu>());
        });
        Take(Item.LunchBox, "lunch-box", Activity, 3, from: "launcher");
        Take(Item.BarEight, "bar-eight", Activity, 3, from: "launcher");
        Step("Open the lunch box", () => Found(Item.HeatingPack), () => Use(Item.LunchBox));
    }

    /// <summary>Through the tile door: the board hung, the mug, the peg box's sheet.</summary>
    public void OutIntoTheCourt()
    {
        Step("Turn the court door's tiles", () => Panel<Thrid_RotateDoor>().IsComplete, () =>
        {
            GoTo(Activity, 3);
            Player.Tap("tile-door");
            Player.Settle();
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            var door = Panel<Thrid_RotateDoor>();
            foreach (var tile in door.rotateItem)
            {
                while (!door.IsComplete && !tile.Node.Require<TapTurner>().Shows(0))
                {
                    Player.Tap(tile.Node.Path);
                    Player.Wait(0.35f);
                }
            }
        });
        DropInCourt(Item.SkippingRope, "board", 0);
        TakeInCourt(Item.MugOfWater, "mug", 1);
        Step("Press the peg box's raised pegs", () => Panel<Thrid_UIChatuJIguan>().IsComplete, () =>
        {
            ToCourt(1);
            Player.Tap("peg-box");
            Player.Settle();
            if (Skips)
                Player.Tap("Skip/skip");
            else
            {
                // Pegs that were pressed before may open the lid before the last raised one is reached.
                var pegs = Panel<Thrid_UIChatuJIguan>();
                foreach (var peg in pegs.btns.Where(pegs.IsRaised).ToList().TakeWhile(_ => !pegs.IsComplete))
                    Player.Tap(peg.Node.Path);
            }
        });
        TakeSheet("peg-box/peg-sheet", Court, 1, "peg-box");
        TraceSheets();
        Step("Draw fortune sticks until the mallet comes out", () => Found(Item.Mallet) || Sight.Shows("stick-4"), () =>
        {
            ToCourt(1);
            for (int draws = 0; draws < 4 && !Sight.Shows("stick-4"); draws++)
            {
                Player.Tap("stick-pot");
                Player.Settle();
                Player.Tap("stick-pot/pot-body");
                Player.Wait(3);
                Player.Settle();
            }
        });
        TakeInCourt(Item.Mallet, "stick-4", 1);
        PutInTheBurner(Item.MugOfWater, () => Panel<Third_xianglu>().IsWater);
        PutInTheBurner(Item.HeatingPack, () => Panel<Third_xianglu>().IsComplete);
        Step("Set the five-element box as the board shows", () => Found(Item.TornRight), () =>
        {
            ToCourt(0);
            Player.Tap("burner");
            Player.Settle();
            Player.Tap("element-box");
            Player.Settle();
            foreach (var (i, button) in Panel<Thrid_UIJiguanhe>().btnDatas.Index())
            {
                while (!button.btn.IsOnTarget)
                    Player.Tap($"element-box/element-button-{i + 1}");
            }

            Player.Settle();
            Look("The five-element box open");
            Player.Tap("element-box/element-torn");
        });
        TraceSheets();
    }

    /// <summary>Opens the burner, seen from above, and drops something into its bowl.</summary>
    private void PutInTheBurner(ItemId item, Func<bool> done) => Step($"Put the {item} in the burner", done, () =>
    {
        ToCourt(0);
        Player.Tap("burner");
        Player.Settle();
        Player.Drag(item, onto: "burner-bowl");
    });

    /// <summary>The four traced sheets upright on the light box, the tune on the glockenspiel, and up through the hatch.</summary>
    public void UpIntoTheRoof()
    {
        Step("Lay the four sheets upright on the light box", () => Panel<Thrid_UIContentHongzhi>().IsComplete, () =>
        {
            GoTo(Activity, 0);
            Player.Tap("light-box");
            Player.Settle();
            if (Skips)
            {
                // The skip is offered only once all four sheets lie on the box.
                while (Holds(Item.TracedSheet))
                    Player.Drag(Item.TracedSheet, onto: "描红纸/tracing-drop");
                Player.Settle();
                Player.Tap("Skip/skip");
                return;
            }

            LayUpright(Panel<Thrid_UIContentHongzhi>());
        });
        Drop(Item.BarThree, "bar-3-gap", Activity, 0);
        Drop(Item.BarEight, "bar-8-gap", Activity, 0);
        Drop(Item.Mallet, "mallet-rest", Activity, 0);
        Step("Play the tune that the sheets show", () => Panel<Thrid_Qingjian>().IsComplete, () =>
        {
            GoTo(Activity, 0);
            Player.Tap("glockenspiel");
            Player.Settle();
            foreach (int bar in new[] { 3, 5, 6, 5, 8 })
            {
                Player.Tap($"bar-{bar}");
                Player.Wait(0.3f);
            }
        });
        Take(Item.Scissors, "scissors", Activity, 0);
        Drop(Item.Scissors, "rug-string", Activity, 1);
        Drop(Item.Rug, "bin", Activity, 1);
        Drop(Item.NailPuller, "ceiling-hatch", Activity, 1);
    }

    /// <summary>The washroom: the mirror's code and the box lid, then the door's code into the nap room.</summary>
    public void TheWashroom()
    {
        TheMirrorAndTheBox();
        ThroughTheNapRoomDoor();
    }

    /// <summary>The hot tap's steam on the mirror, and the box out of the basin.</summary>
    public void TheMirrorAndTheBox()
    {
        Step("Run the hot tap until the mirror steams", () => Play.IsHintComplete(Hint.MirrorSteamed), () =>
        {
            GoTo(Washroom, 0);
            Player.Swipe("tap", new Vector2(-80, 0));
            Player.Wait(5.5f);
        });
        Step("Lift the box out of the basin", () => !Sight.Named("sunk-box").Any(node => node.IsActive), () =>
        {
            GoTo(Washroom, 0);
            Player.Tap("sunk-box");
        });
    }

    /// <summary>The box's lid slid off, and the door's code set as the mirror showed it.</summary>
    public void ThroughTheNapRoomDoor()
    {
        Step("Slide the lid's bars until the goldfish is whole", () => Panel<Thrid_UIGaizi>().IsComplete, () =>
        {
            GoTo(Washroom, 0);
            Player.Tap("box");
            Player.Settle();
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            var lid = Panel<Thrid_UIGaizi>();
            foreach (var bar in lid.transPosXLeft.Concat(lid.transPosXRight))
            {
                float off = bar.targetPosX - bar.trans.AnchoredX;
                if (Math.Abs(off) > 1)
                    Player.Swipe($"box-lid/{bar.trans.Name}", new Vector2(Math.Sign(off) * 60, 0));
                Player.Wait(0.3f);
            }

            Player.Wait(1.5f);
        });
        Step("Set the door's pictures as the mirror shows them", () => Panel<Thrid_UIDoorMima>().IsComplete, () =>
        {
            GoTo(Washroom, 1);
            Player.Tap("nap-door-code");
            Player.Settle();
            foreach (var (i, button) in Panel<Thrid_UIDoorMima>().btns.Index())
            {
                for (int taps = 0; taps < 6 && !button.IsOnTarget; taps++)
                    Player.Tap($"door-code/code-button-{i + 1}");
            }

            Player.Wait(3);
        });
    }

    /// <summary>The nap room: the panda's eyes, the drawer, the key mould, the bookcase and the prize cabinet.</summary>
    public void TheNapRoom()
    {
        TheNapRoomToTheRoundPicture();
        TheRoundPicture();
    }

    /// <summary>The nap room as far as the round picture set in the boards.</summary>
    public void TheNapRoomToTheRoundPicture()
    {
        TakeButton("pillow-button", 1);
        TakeButton("slipper-button", 2);
        Drop(Item.BlackButton, "panda-eye-left", NapRoom, 1);
        Drop(Item.BlackButton, "panda-eye-right", NapRoom, 1);
        Take(Item.BambooKey, "bamboo-key", NapRoom, 1);
        Drop(Item.BambooKey, "drawer-lock", NapRoom, 2);
        Take(Item.RedPaper, "red-paper", NapRoom, 2, from: "drawer-shut");
        Take(Item.KeyBow, "key-bow", NapRoom, 2, from: "drawer-shut");
        Take(Item.KeyBit, "key-bit", NapRoom, 1, from: "blanket");
        Step("Fit the key together", () => Found(Item.BookcaseKey), () =>
        {
            Player.StandBack();
            Player.Use(Holds(Item.KeyBow) ? Item.KeyBow : Item.KeyBit);
            Player.Settle();
            Look("The key mould");
            if (Holds(Item.KeyBow))
                Player.Drag(Item.KeyBow, onto: "拼钥匙/slot-bow");
            if (Holds(Item.KeyBit))
                Player.Drag(Item.KeyBit, onto: "拼钥匙/slot-bit");
        });
        Drop(Item.BookcaseKey, "bookcase-lock", NapRoom, 2);
        Take(Item.RoundPicture, "round-picture", NapRoom, 2, from: "bookcase-shut");
        Take(Item.GreenPaper, "green-paper", NapRoom, 2, from: "bookcase-shut");
        Step("Flick the joystick as the papers show", () => Panel<Thrid_Yaogan>().IsComplete, () =>
        {
            GoTo(NapRoom, 3);
            Player.Tap("prize-cabinet");
            Player.Settle();
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            foreach (var flick in new Vector2[] { new(0, 60), new(0, 60), new(0, -60), new(-60, 0), new(60, 0) })
            {
                Player.Swipe("joystick", flick);
                Player.Wait(0.4f);
            }
        });
        Take(Item.ButterflyPiece, "butterfly-piece", NapRoom, 3);
        Drop(Item.RoundPicture, "roundel-socket", NapRoom, 0);
    }

    /// <summary>The butterfly's piece on the round picture, its three pieces fitted and its sun turned up; the boards open.</summary>
    public void TheRoundPicture()
    {
        Drop(Item.ButterflyPiece, "roundel-gap", NapRoom, 0);
        Step("Fit the round picture's pieces and turn its sun to the top", () => Panel<Thrid_UIPingtu>().IsComplete, () =>
        {
            GoTo(NapRoom, 0);
            Player.Tap("roundel");
            Player.Settle();
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            // Each hole takes the piece of its own shape.
            foreach (var (hole, piece) in new[] { (1, 3), (2, 1), (3, 2) })
            {
                if (Sight.Shows($"roundel/picture-piece-{piece}"))
                    Player.Drag($"roundel/picture-piece-{piece}", $"roundel/picture-slot-{hole}");
                Player.Wait(0.3f);
            }

            Look("The round picture's pieces in");
            var picture = Panel<Thrid_UIPingtu>();
            float inner = Angles.Delta(0, picture.imgNeiQuan.LocalAngle);
            Player.Turn(picture.imgWaiQuan.Node.Path, picture.imgNeiQuan.Path, -2 * inner);
        });
        Step("Watch the boards open on the mural", () => false, () => Player.Settle());
    }

    private void TakeButton(string button, int wall) => Step($"Take the {button}", () => !Sight.Named(button).Any(node => node.IsActive), () =>
    {
        GoTo(NapRoom, wall);
        Player.Tap(button);
    });

    /// <summary>Goes out into the court, first opening its door again if it has been shut behind the player.</summary>
    private void ToCourt(int wall)
    {
        OpenTheCourtDoor();
        GoTo(Court, wall);
    }

    private void OpenTheCourtDoor()
    {
        if (SceneCtrl.Ins.SceneIndex.X == Court)
            return;

        GoTo(Activity, 3);
        if (Sight.Shows("court-door-shut"))
        {
            Player.Tap("court-door-shut");
            Player.Settle();
        }
    }

    private void TakeInCourt(ItemId item, string thing, int wall) => Step($"Take the {thing}", () => Found(item), () =>
    {
        ToCourt(wall);
        Look($"Find the {thing}");
        Player.Tap(thing);
    });

    private void DropInCourt(ItemId item, string target, int wall) => Step($"Use the {target}", () => IsDone(target), () =>
    {
        ToCourt(wall);
        Player.Drag(item, onto: target);
    });

    private static T Panel<T>() where T : Component => Scenes.Active.GetAll<T>().Single();

    /// <summary>Takes the sheet under a solved box's lid, which has nothing to show once it is gone.</summary>
    private void TakeSheet(string sheet, int room, int wall, string box) => Step($"Take the sheet from the {box}", () => !Sight.Named(sheet).Any(node => node.IsActive), () =>
    {
        if (room == Court)
            OpenTheCourtDoor();
        GoTo(room, wall);
        Player.Tap(box);
        Player.Settle();
        Player.Tap(sheet);
    });

    /// <summary>The crayon on every blank sheet, and the two halves together once both are held.</summary>
    private void TraceSheets()
    {
        Step("Trace the blank sheets", () => !Holds(Item.BlankSheet) || !Holds(Item.Crayon), () =>
        {
            Player.StandBack();
            while (Holds(Item.BlankSheet))
            {
                Player.Inspect(Item.BlankSheet);
                Player.Drag(Item.Crayon, onto: "item/picture");
                Player.Settle();
                Player.StandBack();
            }
        });
        Step("Join the torn halves", () => !Holds(Item.TornLeft) || !Holds(Item.TornRight), () =>
        {
            Player.StandBack();
            Player.Inspect(Item.TornLeft);
            Player.Drag(Item.TornRight, onto: "item/picture");
        });
    }

    /// <summary>
    /// Learns, as a player would by watching the gauges, which pull sends a ball into which basket, and aims for those still short;
    /// a basket that gets one too many is emptied with the rest by the reset knob, and the one that stray balls find most is left to
    /// the last.
    /// </summary>
    private void FillBaskets(Thrid_Tanqiu launcher)
    {
        var baskets = launcher.curve_Scales;
        var landed = baskets.Select(_ => new List<float>()).ToList();
        var misses = new Dictionary<float, int>();
        int[] strays = new int[baskets.Count];
        var untried = new Queue<float>(Enumerable.Range(0, 13).Select(step => 20f + (step * 10)));
        for (int shot = 0; shot < 400 && !launcher.IsComplete; shot++)
        {
            if (baskets.Any(basket => basket.currentCount > basket.targetCount))
            {
                Player.Tap("activity-launcher/launcher-reset");
                Player.Wait(0.6f);
                continue;
            }

            // The basket that stray balls find most often is filled last, so that they fill it rather than spill it.
            int short_ = Enumerable.Range(0, baskets.Count).Where(i => baskets[i].currentCount < baskets[i].targetCount)
                .OrderBy(i => strays[i]).DefaultIfEmpty(-1).First();
            if (short_ < 0)
            {
                // Every basket is full; the gauges are still rising to say so.
                Player.Wait(1);
                continue;
            }

            float pull = landed[short_].Count > 0 ? landed[short_][shot % landed[short_].Count]
                : untried.TryDequeue(out float next) ? next : 20 + (shot * 7 % 120);
            int[] before = [.. baskets.Select(basket => basket.currentCount)];
            var plunger = Player.Find("activity-launcher/plunger");
            Game.Drag(plunger, plunger - new Vector2(0, (pull / 2) + 10), steps: 8);
            Player.Wait(6);
            int into = baskets.FindIndex(basket => basket.currentCount > before[baskets.IndexOf(basket)]);
            if (into >= 0 && !landed[into].Contains(pull))
                landed[into].Add(pull);
            if (into >= 0 && into != short_)
                strays[into]++;

            // A pull that once landed by luck, off a lodged ball, is given up after it misses twice running.
            misses[pull] = into == short_ ? 0 : misses.GetValueOrDefault(pull) + 1;
            if (misses[pull] >= 2)
                landed[short_].Remove(pull);
        }
    }

    /// <summary>
    /// Every sheet dragged in; then each on top is turned upright and taken back, to bare the next, and laid again, for a laid
    /// sheet keeps the way it was turned.
    /// </summary>
    private void LayUpright(Thrid_UIContentHongzhi sheets)
    {
        while (Holds(Item.TracedSheet))
            Player.Drag(Item.TracedSheet, onto: "描红纸/tracing-drop");
        Player.Settle();
        for (int turned = 0; turned < sheets.get_Items.Count; turned++)
        {
            if (sheets.IsComplete)
                return;

            var top = sheets.Top!;
            float angle = Angles.Delta(top.Node.LocalAngle, 0);
            if (Math.Abs(angle) >= 5)
            {
                Player.Turn(top.Node.Path, top.Node.Path, -angle);
                Player.Wait(0.2f);
            }

            if (!sheets.IsComplete && turned < sheets.get_Items.Count - 1)
                Player.Tap(sheets.Top!.Node.Path);
        }

        while (Holds(Item.TracedSheet))
            Player.Drag(Item.TracedSheet, onto: "描红纸/tracing-drop");
        Player.Settle();

        // The stack is judged when a turn ends: the top one is given a turn away and back.
        if (!sheets.IsComplete)
        {
            Player.Turn(sheets.Top!.Node.Path, sheets.Top!.Node.Path, 30);
            Player.Turn(sheets.Top!.Node.Path, sheets.Top!.Node.Path, -30);
        }

        Look("The sheets upright on the light box");
    }

    /// <summary>Three of a kind at a time, as they were shown face up at the opening.</summary>
    private void MatchTiles(Third_UIJiguanban memory)
    {
        Player.Wait(2);
        foreach (var three in memory.btns.GroupBy(memory.PictureOf))
        {
            foreach (var tile in three)
            {
                Player.Tap(tile.Node.Path);
                Player.Wait(0.05f);
            }

            Player.Wait(0.6f);
        }
    }
}

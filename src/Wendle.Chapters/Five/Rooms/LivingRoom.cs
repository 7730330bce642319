/*
 * Sets up the four walls of the home by turning named layers into tips, pick-ups, drop targets,
 * doors and close-ups, then wiring the puzzle components to them. Build hands each wall to its own
 * method, and the larger puzzles have helpers that those methods call. What play needs later goes
 * into the manager's fields, and some of these are read again during building, so they must be set
 * first: the airship's node before the balcony lock, the fridge clock before the bedroom's note
 * book. Steps that depend on saved progress go to kit.WhenRestored instead of running here.
 */
using Wendle.Chapters.Five.CloseUps;
using Wendle.Chapters.Five.Games;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five.Rooms;

/// <summary>Builds the living room of her childhood home: the photo wall, the kitchen, the television corner and the hall.</summary>
internal sealed class LivingRoom(ChapterKit kit, SceneManager_Fifth manager)
{
    /// <summary>
    /// In the order of play. Each name also needs a layer with "-prize" added, and its index picks
    /// the square's tip, prize and hint in Hall.
    /// </summary>
    private static readonly string[] Squares = ["square-1", "square-2", "square-3", "square-4", "square-5", "square-6", "square-7", "square-8"];

    /// <summary>The pictures of the balcony lock in the order a tap turns them, and the airship's flags that open it.</summary>
    private static readonly string[] TilePictures = ["moon", "kite", "fish", "star", "cloud", "bird"];
    /// <summary>
    /// Tile 1 must show the first name, tile 2 the second, and so on. Each name must also be in
    /// TilePictures, or Array.IndexOf gives -1 and taking the target picture from the list throws
    /// while the wall is built.
    /// </summary>
    private static readonly string[] Flags = ["moon", "kite", "fish", "star"];

    /// <summary>What the tiles show as drawn, each two taps or more from its flag.</summary>
    private static readonly string[] TileStarts = ["cloud", "bird", "moon", "kite"];

    /// <summary>Her father came home at five past eight.</summary>
    private static readonly int[] FridgeCode = [2, 0, 0, 5];

    private const float BalconyZoom = 4.4f;

    public void Build()
    {
        var room = kit.AddRoom("LivingRoom");
        Photos(room.AddWall("home-photos"));
        Kitchen(room.AddWall("home-kitchen"));
        Television(room.AddWall("home-tv"));
        Hall(room.AddWall("home-hall"));
    }

    private void Photos(Wall wall)
    {
        wall["photo-wall"].Tip(Tip.PhotoWall);
        TipId[] frames = [Tip.FrameOne, Tip.FrameTwo, Tip.FrameThree, Tip.FrameFour, Tip.FrameFive];
        // Layer names count from 1 and the tips from 0, so the tip at index 0 goes on "frame-1".
        manager.dropTips_Photos = [.. frames.Select((tip, i) => wall[$"frame-{i + 1}"].DropTarget(tip))];
        manager.sp_Endphoto = wall["end-photo"].Tip(Tip.EndPhoto);
        wall["photo-baby"].PickUp(Item.PhotoBaby);

        manager.clickTip_Chouti = wall["sideboard"].Tip(Tip.Sideboard);
        manager.dropDoorDatas =
        [
            Drawer(wall, "drawer-ball", Tip.DrawerBall, wall["pencil"].PickUp(Item.Pencil)),
            Drawer(wall, "drawer-tape", Tip.DrawerTape, wall["photo-cradle"].PickUp(Item.PhotoCradle)),
        ];
        wall["radio"].Tip(Tip.Radio);
        manager.dropTip_Cidai = wall["tape-spill"].DropTarget(Tip.TapeSpill);
        var tape = new TapeWinding();
        var sheet = kit.AddCloseUp("tape", tape, CloseUp.Tape);
        sheet.AddAnimator(sheet["tape-loops"].Node, "wind");
        tape.winding = sheet["tape-loops"].Node.Add<AnimatorHelper>();
        manager.tapePickUp = sheet["tape-cassette"].PickUp(Item.WoundTape);
        // The cassette cannot be taken while this is false, and building leaves it so; the manager
        // holds the pick-up so that it can be changed later.
        manager.tapePickUp.CanGet = false;
        wall["window-curtain"].Tip(Tip.WindowCurtain);
        wall["rubber-plant"].Tip(Tip.RubberPlant);
        wall["home-slippers"].Tip(Tip.Slippers);
    }

    /// <summary>A sideboard drawer with his lock on its front: what it takes opens it, and what lies inside shows while it is open.</summary>
    private static SceneManager_Fifth.DropDoorData Drawer(Wall wall, string front, TipId tip, InterableGet inside)
    {
        // The open look is found by name: "drawer-ball" needs a layer "drawer-ball-open" beside
        // it.
        var door = Hinge.Door(wall, front, $"{front}-open", "common/c_打开木盒");
        // Closing the drawer hides an item left inside. HasEverHeld is asked at each swing, so an
        // item once taken does not come back when the drawer is opened again, even if it has since
        // left the bag.
        door.OnSwapState += isOpen => inside.SetVisable(isOpen && !Play.Inventory.HasEverHeld(inside.ItemID));
        return new SceneManager_Fifth.DropDoorData { dropTip = wall[front].DropTarget(tip), swapDoor = door, inside = inside };
    }

    private void Kitchen(Wall wall)
    {
        wall["fridge"].Tip(Tip.Fridge);
        Fridge(wall);
        var lolly = new Fifth_UIEatIcecream();
        var sheet = kit.AddCloseUp("ice-lolly", lolly, CloseUp.IceLolly);
        (lolly.sprite1, lolly.sprite2) = (sheet["lolly-whole"].Node, sheet["lolly-bitten"].Node);
        wall["kitchen-clock"].Tip(Tip.KitchenClock);
        wall["clock-battery"].PickUp(Item.ClockBattery);
        wall["clock-hand"].Tip(Tip.KitchenClock);
        wall["kitchen-rail"].Tip(Tip.KitchenRail);
        wall["kitchen-calendar"].Tip(Tip.KitchenCalendar);
        // One of three tangram pieces. The others lie under the sofa and under her bed, and the
        // tangram on her desk has an outline for each.
        manager.AddPiecePlace(wall["under-fridge"].DropTarget(Tip.UnderFridge), wall["piece-fridge"].PickUp(Item.PieceFridge));
        wall["magic-square-tray"].Opens(MagicSquare(), Cue.SlidingLid);

        manager.stoolPickUp = wall["stool"].PickUp(Item.Stool);
        manager.drop_DengziLeft = wall["stool-place-left"].DropTarget(Tip.StoolPlace);
        manager.drop_DengziRight = wall["stool-place-right"].DropTarget(Tip.StoolPlace);
        // The cupboards say that they are out of reach for as long as no stool stands under them.
        manager.swap_GuimenLeft = Hinge.Door(wall, "cupboard-left", "cupboard-left-open", Cue.WoodenDoor, Tip.Cupboards);
        manager.swap_GuimenRight = Hinge.Door(wall, "cupboard-right", "cupboard-right-open", Cue.WoodenDoor, Tip.Cupboards);
        manager.firstState_guiziLeft = FirstTap(wall["cupboard-left"], Story.CupboardLeftHigh);
        manager.firstState_guiziRight = FirstTap(wall["cupboard-right"], Story.CupboardRightHigh);
        // Only the outermost doll is listed. Fifth_Taowa activates the others as lids are lifted,
        // and lets a doll out only if it is not active yet.
        manager.leftCupboardInside = [wall["dolls-focus"].Node, wall["doll-1"].Node];
        manager.rightCupboardInside = [wall["magic-square-tray"].Node];
        Dolls(wall);
    }

    private void Dolls(Wall wall)
    {
        wall["dolls-focus"].Zoom(3.6f);
        var dolls = new Fifth_Taowa
        {
            glue = wall["glue"].PickUp(Item.Glue),
            prize = wall["photo-in-doll"].PickUp(Item.PhotoInDoll),
        };

        // The dolls come out along the lower shelf, the smallest onto the upper one beside the photograph, and the paste stands
        // at the upper shelf's end: offsets in units from where each is drawn, nested in the first.
        Vector2[] shelf = [new(-0.8f, 0), new(0.25f, 0), new(1.0f, 0), new(-0.55f, 1.45f)];
        // This must come before the loop below, which reads the first doll's shifted position as
        // its resting place.
        wall["doll-1"].Node.LocalPosition += shelf[0].WithZ();
        // Fifth_Taowa reads the photograph's local position when the smallest doll opens and sets
        // it down there, so this shift decides where it lands.
        wall["photo-in-doll"].Node.LocalPosition += new Vector3(-0.34f, 0.64f, 0);
        wall["glue"].Node.LocalPosition += new Vector3(1.84f, 1.24f, 0);
        // The first doll rests where it now stands, and the others at their drawn position plus
        // their offset: doll 2 moves 0.25 to the right, doll 4 moves 0.55 to the left and 1.45 up.
        // These are local positions, as the tweens that use them are local too.
        for (int i = 1; i <= 4; i++)
        {
            var doll = wall[$"doll-{i}"].Node;
            dolls.bindDatas.Add(new Fifth_Taowa.BindData
            {
                objClick = wall[$"doll-{i}-lid"].Clickable(),
                current = doll,
                targetpos = i == 1 ? doll.LocalPosition.XY() : doll.LocalPosition.XY() + shelf[i - 1],
            });
        }

        // Links dolls 1 to 3 to the one inside. Doll 4 keeps a null next, which is how Fifth_Taowa
        // knows to bring out the photograph and the paste instead of another doll.
        for (int i = 0; i < 3; i++)
            dolls.bindDatas[i].next = dolls.bindDatas[i + 1].current;
        manager.dolls = wall["doll-1"].Node.Add(dolls);
    }

    /// <summary>The fridge door and the clock on it; the digits and their buttons are on the door, and open with it.</summary>
    private void Fridge(Wall wall)
    {
        // The clock unlocks this door by setting canSwap. When it starts, it reads the same flag
        // to choose between the solved time and random digits.
        var door = Hinge.Door(wall, "fridge-door", "fridge-open", Cue.KeypadDoor, Tip.FridgeLocked);
        var front = wall["fridge-door"].Node;
        var clock = new Fifth_RefrigeratorDoor
        {
            swap_Door = door,
            stateListener = FirstTap(wall["fridge-door"], Story.FridgeClock),
            sp_Numbers = [.. Enumerable.Range(0, 10).Select(digit => Picture(wall[$"fridge-number-{digit}"]))],
        };
        // Digits and buttons pair by number, and digit i aims at FridgeCode[i - 1].
        // Fifth_RefrigeratorDoor has its own copy of the code, from which it picks the digits to
        // avoid at the start, so change both together or a digit may start on its target.
        for (int i = 1; i <= FridgeCode.Length; i++)
        {
            var digit = wall[$"fridge-digit-{i}"].Node;
            var button = wall[$"fridge-button-{i}"].Clickable();
            // Keeping the world placement leaves the digit where it is drawn although its parent
            // changes.
            digit.SetParent(front, keepWorldPlacement: true);
            button.Node.SetParent(front, keepWorldPlacement: true);
            clock.numberDatas.Add(new Fifth_RefrigeratorDoor.NumberData
            {
                spriteRenderer = digit.Add(new SpriteRenderer()),
                btn = button,
                targetNumber = FridgeCode[i - 1],
            });
        }

        manager.iceLolly = wall["ice-lolly"].PickUp(Item.IceLolly);
        door.OnSwapState += ShowLolly;
        // The clock swings the door open itself and then raises Opened, so the lolly shows on that
        // first opening without relying on ForceSwitch to raise OnSwapState.
        clock.Opened += () => ShowLolly(true);
        // The bedroom copies this field into the note book while it is being built, so this room
        // has to be built before it.
        manager.refrigeratorDoor = door.Node.Add(clock);

        void ShowLolly(bool isOpen) => manager.iceLolly.SetVisable(isOpen && !Play.Inventory.HasEverHeld(Item.IceLolly));
    }

    private Fifth_UINumber9 MagicSquare()
    {
        var square = new Fifth_UINumber9();
        var sheet = kit.AddCloseUp("magic-square", square);
        square.go_Jiugong = sheet["square-grid"].Node;
        square.certificate = sheet["certificate"].PickUp(Item.Certificate);
        square.tiles = [.. sheet.Numbered("digit").Select(digit => digit.Piece())];
        // Cells are taken row by row, three to a row: the sixth, i = 5, gets column 5 % 3 = 2 and
        // row 5 / 3 = 1.
        square.numberDatas =
        [
            .. sheet.Numbered("cell").Select((cell, i) => new Fifth_UINumber9.NumberData { IndexPos = new Int2(i % 3, i / 3), slot = cell.PieceSlot() }),
        ];
        // Both arguments are delegates, so completion is read when the kit runs them and not now,
        // while the close-up is still being built.
        kit.WhenRestored(() => square.IsComplete, square.GiveCertificate);
        return square;
    }

    /// <summary>A hidden layer drawn only to lend its picture to another.</summary>
    private static Sprite Picture(Prop layer) => layer.Layer.Sprite ?? throw new InvalidOperationException($"{layer.Layer.Name} has no picture.");

    /// <summary>
    /// Serves the fridge door as well as the cupboards, despite the parameter's name.
    /// </summary>
    private static FirstStateListener FirstTap(Prop cupboard, StoryId story) =>
        cupboard.Node.Add(new FirstStateListener { firstClickStoryID = story });

    private void Television(Wall wall)
    {
        var television = wall["tv"].Tip(Tip.Television);
        // The snow takes nothing, but says so of the remote.
        manager.go_TVNoSignal = wall["tv-snow"].DropTarget(Tip.TelevisionSnow).Node;
        manager.go_TVGame = wall["tv-game"].Node;
        manager.go_TVFeiting = wall["tv-airship"].Tip(Tip.Airship).Node;
        manager.dropTip_TVRemote = wall["tv-screen"].DropTarget(Tip.TelevisionGame);
        // Fifth_TV plays its loop when its node is enabled and pauses it when disabled, so
        // switching the picture switches the sound. The game picture gets no loop here.
        manager.televisionPictures =
        [
            Fifth_TV.On(manager.go_TVNoSignal, Cues.Snow, wall["tv-snow"].Motion("snow")),
            Fifth_TV.On(manager.go_TVFeiting, Cues.Cartoon, wall["airship-flying"].Motion("airship")),
        ];
        wall["tv-cabinet"].Tip(Tip.TelevisionCabinet);
        manager.dropTip_GameBoy = wall["handheld"].DropTarget(Tip.Handheld);
        manager.gameBoy = new Fifth_GameBoy(wall, manager.dropTip_GameBoy);
        wall["sofa"].Tip(Tip.Sofa);
        wall["sofa-coin"].PickUp(Item.SofaCoin);
        manager.AddPiecePlace(wall["under-sofa"].DropTarget(Tip.UnderSofa), wall["piece-sofa"].PickUp(Item.PieceSofa));
        wall["grandpa-dozing"].Tip(Tip.GrandpaDozing);
        wall["paper-ghost"].Tip(Tip.PaperGhost);
        wall["ruler"].PickUp(Item.Ruler);
        // Comes after the airship's node is stored in the manager, because the lock copies it from
        // there and would otherwise have no picture to check.
        Balcony(wall, television);
    }

    /// <summary>The balcony door and its picture lock. The tiles are on the door's rail, and slide away with it.</summary>
    private void Balcony(Wall wall, InterableClickTip television)
    {
        var door = wall["balcony-door"];
        // The lock looks for this tip on its own node when the first tile is tapped, so both must
        // sit on the door.
        door.Tip(Tip.BalconyDoor);
        wall["balcony-left-pane"].Solid();
        // The tiles and the lock share this list. The lock turns a target picture back into its
        // index with IndexOf, so no picture may appear twice.
        var pictures = TilePictures.Select(picture => Picture(wall[$"tile-{picture}"])).ToList();
        var lockOnDoor = new Fifth_Guimen
        {
            clickTip_TV = television,
            interableFocus = wall["balcony-focus"].Zoom(BalconyZoom),
            go_TVFeiting = manager.go_TVFeiting,
            transGuimenLeft = wall["balcony-left-pane"].Node,
            paperGhost = wall["paper-ghost"].Node,
            sp_Items = pictures,
        };
        // Names become indexes into TilePictures. Tile 1 starts on cloud, 4, and aims at moon, 0,
        // so two taps take it through 5 and round to 0; tile 4 goes from kite, 1, to star, 3.
        for (int i = 1; i <= Flags.Length; i++)
        {
            var tile = wall[$"balcony-tile-{i}"];
            tile.Node.SetParent(door.Node, keepWorldPlacement: true);
            lockOnDoor.itemDatas.Add(new Fifth_Guimen.ItemData
            {
                spriteRenderer = tile.Sprite,
                cycle = tile.Cycles(pictures, target: Array.IndexOf(TilePictures, Flags[i - 1])),
                targetSp = pictures[Array.IndexOf(TilePictures, Flags[i - 1])],
                index = Array.IndexOf(TilePictures, TileStarts[i - 1]),
            });
        }

        manager.guimen = door.Node.Add(lockOnDoor);
    }

    private void Hall(Wall wall)
    {
        wall["front-door"].Tip(Tip.FrontDoor);
        wall["coat-stand"].Tip(Tip.CoatStand);
        wall["hat"].Tip(Tip.Hat);
        wall["chalk-pictures"].Tip(Tip.ChalkPictures);
        wall["shoes"].Tip(Tip.Shoes);
        wall["shoelace"].PickUp(Item.Shoelace);
        wall["doorstep"].Tip(Tip.Doorstep);
        manager.dropTip_Zhuan = wall["doorstep-brick"].DropTarget(Tip.DoorstepBrick);
        wall["doorstep-brick"].Animation("brick-turn");
        manager.brickCoin = wall["brick-coin"].PickUp(Item.OldCoin);
        wall["bedroom-door"].Exit(Views.Bed, Cue.WoodenDoor);

        // The prizes, tips and hints match Squares by index, so all need eight entries in the same
        // order: "square-2" gives the wand and completes Hint.SquareTwo. A missing prize or tip
        // throws during building, but a missing hint only when that square gives its present.
        ItemId[] prizes = [Item.Remote, Item.Wand, Item.TornPhoto, Item.Wool, Item.Magnet, Item.Battery, Item.Feathers, Item.PhotoTogether];
        TipId[] squares = [Tip.SquareOne, Tip.SquareTwo, Tip.SquareThree, Tip.SquareFour, Tip.SquareFive, Tip.SquareSix, Tip.SquareSeven, Tip.SquareEight];
        var hopscotch = new Fifth_PlaneHome
        {
            anima_lihua = wall["hat-fireworks"].Motion("魔术帽礼花"),
            view = Views.Hall,
            hints = [Hint.SquareOne, Hint.SquareTwo, Hint.SquareThree, Hint.SquareFour, Hint.SquareFive, Hint.SquareSix, Hint.SquareSeven, Hint.SquareEight],
        };
        foreach (var (i, square) in Squares.Index())
        {
            hopscotch.datas.Add(new Fifth_PlaneHome.Data
            {
                drop = wall[square].DropTarget(squares[i]),
                get = wall[$"{square}-prize"].PickUp(prizes[i]),
            });
        }

        manager.hopscotch = wall["hat"].Node.Add(hopscotch);
        // The condition is constant because Resume decides for each square: it gives a present
        // still owed, and shows an unfilled square once the present before it has been held.
        kit.WhenRestored(() => true, hopscotch.Resume);
    }
}

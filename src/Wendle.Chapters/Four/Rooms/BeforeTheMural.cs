/*
 * Build makes one room of three walls, and a method for each wall looks up its drawn parts by name
 * and gives them their behaviour: things to pick up, drop targets, tips, sounds. What the scene
 * needs later is stored in the manager's fields, so the manager can use those fields only once
 * Build has run. The rockery method also makes two puzzles, the sliding stones and the dragon's
 * close-up, and shares some parts between them and the manager. The Pipes table gives each sliding
 * stone its routes by position.
 */
using Wendle.Chapters.Four.Puzzles;

namespace Wendle.Chapters.Four.Rooms;

/// <summary>Builds the temple garden at night: the grey mural and its lantern, the garden with the cat, and the rockery.</summary>
internal sealed class BeforeTheMural(ChapterKit kit, SceneManager_Fourth manager)
{
    /// <summary>The camera's half height when zoomed onto the rockery's face.</summary>
    private const float RockeryZoom = 4.6f;

    /// <summary>Each stone's pipe, stones 0 to 10: the ways that water can arrive, and where each leads.</summary>
    private static readonly Fourth_StoneItem.DirType[][] Pipes =
    [
        Corner(Fourth_Jiashan.EType.DownRight, Fourth_Jiashan.EType.LeftUp),
        Corner(Fourth_Jiashan.EType.RightDown, Fourth_Jiashan.EType.UpLeft),
        Straight(Fourth_Jiashan.EType.Hor),
        Straight(Fourth_Jiashan.EType.Hor),
        Straight(Fourth_Jiashan.EType.Ver),
        Corner(Fourth_Jiashan.EType.RightDown, Fourth_Jiashan.EType.UpLeft),
        Corner(Fourth_Jiashan.EType.LeftDown, Fourth_Jiashan.EType.UpRight),
        Corner(Fourth_Jiashan.EType.DownLeft, Fourth_Jiashan.EType.RightUp),
        Straight(Fourth_Jiashan.EType.Ver),
        Straight(Fourth_Jiashan.EType.Ver),
        Corner(Fourth_Jiashan.EType.DownRight, Fourth_Jiashan.EType.LeftUp),
    ];

    /// <summary>
    /// The order counts: Rockery makes the dragon's blocks and seats by walking this array, so a
    /// sign's index is also the index of its block and of its seat.
    /// </summary>
    private static readonly string[] Zodiac = ["rat", "ox", "tiger", "rabbit", "snake", "horse"];

    public void Build()
    {
        var room = kit.AddRoom("BeforeTheMural");
        MuralHall(room.AddWall("mural-hall"));
        Garden(room.AddWall("temple-garden"));
        Rockery(room.AddWall("rockery"));
    }

    /// <summary>
    /// One bent pipe is two routes, the same channel followed from either end. Corner(DownRight,
    /// LeftUp) takes water moving down and sends it right, and takes water moving left and sends it
    /// up. The first argument becomes entry 0, which the stone reads as the pipe's first opening
    /// when it picks the half that each flow runs in, so the two can't be swapped freely.
    /// </summary>
    private static Fourth_StoneItem.DirType[] Corner(Fourth_Jiashan.EType first, Fourth_Jiashan.EType second) =>
        [new(Arrival(first), first), new(Arrival(second), second)];

    /// <summary>
    /// A straight pipe keeps one route for both directions, so only the arrival differs. Entry 0 is
    /// the first opening here too: the left end for Hor, the top for a route of another kind.
    /// </summary>
    private static Fourth_StoneItem.DirType[] Straight(Fourth_Jiashan.EType route) => route == Fourth_Jiashan.EType.Hor
        ? [new(Fourth_Jiashan.Dir.Right, route), new(Fourth_Jiashan.Dir.Left, route)]
        : [new(Fourth_Jiashan.Dir.Down, route), new(Fourth_Jiashan.Dir.Up, route)];

    /// <summary>A corner's name begins with the movement that it takes in.</summary>
    private static Fourth_Jiashan.Dir Arrival(Fourth_Jiashan.EType route) => route switch
    {
        Fourth_Jiashan.EType.DownRight or Fourth_Jiashan.EType.DownLeft => Fourth_Jiashan.Dir.Down,
        Fourth_Jiashan.EType.UpLeft or Fourth_Jiashan.EType.UpRight => Fourth_Jiashan.Dir.Up,
        Fourth_Jiashan.EType.LeftUp or Fourth_Jiashan.EType.LeftDown => Fourth_Jiashan.Dir.Left,
        _ => Fourth_Jiashan.Dir.Right,
    };

    private void MuralHall(Wall wall)
    {
        var mural = manager.dropTip_huabi = wall["temple-mural"].DropTarget(Tip.MuralGrey);
        mural.multiplyDrop = true;

        // A mural of several colours shows each by its part named after the pigment's item.
        wall["mural-azurite"].Node.Name = $"{(int)Item.Azurite}";
        wall["mural-malachite"].Node.Name = $"{(int)Item.Malachite}";
        manager.sp_huabianLine = wall["mural-outline"].Sprite;
        manager.dropTip_Diewentuhao = wall["mural-mark"].DropTarget(Tip.MuralMark);

        var lantern = manager.dropTipDeng = wall["lantern"].DropTarget(Tip.Lantern);
        lantern.multiplyDrop = true;
        manager.sr_Dengguang = wall["lantern-light"].Sprite;
        manager.get_Yanliao = wall["azurite"].PickUp(Item.Azurite);
        wall["azurite"].Animation("fall");
        manager.get_LanternSeed = wall["lantern-seed"].PickUp(Item.Seed);
        manager.anima_LanternSeed = wall["lantern-seed"].Motion("glint");
        // Numbered from 1 in the layer names but from 0 in the array, in the same order as the
        // butterfly places in Garden.
        manager.get_Hudies = [.. Enumerable.Range(1, 3).Select(i => wall[$"paper-butterfly-{i}"].PickUp(ButterflyItem(i)))];
        wall["white-candle"].PickUp(Item.WhiteCandle);
    }

    /// <summary>
    /// Counts on from the first butterfly's id, so 1 gives PaperButterfly1 and 3 gives the id two
    /// above it. The three ids must stay consecutive.
    /// </summary>
    private static ItemId ButterflyItem(int i) => Item.PaperButterfly1 + (i - 1);

    private void Garden(Wall wall)
    {
        wall["garden-shrine"].Tip(Tip.Shrine);
        wall["yellow-candle"].PickUp(Item.YellowCandle);
        wall["sickle"].PickUp(Item.Sickle);
        manager.dropTip_Rope = wall["rope"].DropTarget(Tip.Rope);
        // The rope's drop target must have a renderer group by now; without one this line throws
        // while the garden is being built.
        manager.dropTip_Rope.SRendererGroup!.IncludeChild = true;

        var cat = wall["cat"];
        cat.DropTarget(Tip.Cat).SRendererGroup!.IncludeChild = true;
        manager.firstListenerMao = cat.Node.Add(new FirstStateListener { firstClickStoryID = Story.CatGuarding });
        manager.catGets = [wall["red-candle"].PickUp(Item.RedCandle), wall["gourd"].PickUp(Item.Gourd)];

        manager.get_Dagger = wall["dagger"].PickUp(Item.Dagger);
        manager.dropTip_Keng = wall["pit"].DropTarget(Tip.Pit);
        wall["pit"].Animation("dig");
        manager.dropTip_Seed = wall["seed-place"].DropTarget(Tip.SeedPlace);
        wall["seed-place"].Animation("plant");
        manager.dropTip_flowerguduo = wall["bud"].DropTarget(Tip.Bud);
        wall["bud"].Animation("sprout");

        wall["flower"].Tip(Tip.Flower);
        manager.anima_Flower = wall["flower"].Animation("open");
        manager.anima_Hudie = wall["flower-butterflies"].Animation("fly");
        manager.dropTip_Hudie = [.. Enumerable.Range(1, 3).Select(i => wall[$"butterfly-place-{i}"].DropTarget(Tip.ButterflyPlace, showsItem: true))];
    }

    private void Rockery(Wall wall)
    {
        // The manager and the puzzle hold many of the same objects from here on, so a change to a
        // shared part, such as the pool's water or either carp, is seen by both.
        var puzzle = manager.jiashan = new Fourth_Jiashan();
        puzzle.focus = wall["rockery-focus"].Zoom(RockeryZoom);
        puzzle.clickTip_jiashan = wall["rockery-focus"].Tip(Tip.Rockery);
        wall["rockery-focus"].Node.Add(puzzle);
        wall["spring"].Tip(Tip.Spring);

        // Twelve cells for eleven stones leave one cell free for a stone to slide into. Cells
        // count from 0 and stones from 1, so stone-1 is index 0 in the board's list, in the blocks
        // and in Pipes.
        string[] cells = [.. Enumerable.Range(0, 12).Select(cell => $"cell-{cell}")];
        string[] stones = [.. Enumerable.Range(1, 11).Select(stone => $"stone-{stone}")];
        puzzle.board = wall.AddSlidingBlocks(3, cells, stones);
        puzzle.board.SlideSound = "s4/s4_石块滑动";
        // Each stone takes its row of Pipes by index, so a stone name added without a row would
        // throw. The water sprites are set in the initializer, before the node gets the component,
        // because the stone's OnCreate hides the still water and stops the flow through those very
        // fields.
        puzzle.blocks = [.. stones.Select((stone, i) => wall[stone].Node.Add(new Fourth_StoneItem
        {
            dirTypes = Pipes[i],
            sp_WaterBG = wall[$"{stone}-water"].Sprite,
            sp_WaterFG = [wall[$"{stone}-flow-a"].Sprite, wall[$"{stone}-flow-b"].Sprite],
        }))];

        puzzle.dropTip_dryPool = wall["pool"].DropTarget(Tip.PoolDry);
        puzzle.dropTip_shuichi_piao = manager.dropTip_Water_Piao = wall["pool-water"].DropTarget(Tip.PoolFull);
        puzzle.audio_shuiliu = wall["pool-water"].Sound("s4/s4_假山水流_loop", loops: true);
        puzzle.sp_shuihua = wall["splash"].Sprite;
        wall["splash"].Tip(Tip.Splash);
        puzzle.sp_FishDie = manager.sp_YuDie = wall["carp-grey"].Sprite;
        wall["carp-grey"].Tip(Tip.Carp);
        puzzle.fishListener = wall["carp-grey"].Node.Add(new FirstStateListener { firstClickStoryID = Story.GreyCarp });
        puzzle.sp_FishLife = manager.sp_YuLife = wall["carp-living"].Sprite;
        wall["carp-living"].Tip(Tip.CarpLiving);
        manager.go_Yanqiu = wall["mist"].Node;
        wall["mist"].Tip(Tip.Mist);
        manager.get_Malachite = wall["malachite"].PickUp(Item.Malachite);
        manager.get_FullLadle = wall["full-ladle"].PickUp(Item.FullLadle);
        wall["full-ladle"].Animation("scoop");

        var dragon = new Fourth_Dargon();
        var inside = wall.AddCloseUp("dragon", dragon);
        dragon.trans_gaizi = inside["dragon-lid"].Node;
        dragon.seal = inside["seal"].PickUp(Item.ButterflySeal);
        dragon.blocks = [.. Zodiac.Select(sign => inside[$"stone-{sign}"].Piece())];
        // Seat and block are paired by index, which is why the blocks must be filled first: this
        // step reads dragon.blocks[i].
        dragon.dropDatas = [.. Zodiac.Select((sign, i) => new Fourth_Dargon.DropData(inside[$"seat-{sign}"].PieceSlot(), dragon.blocks[i]))];
        // Six starting places, one for each sign in Zodiac; a change to that array needs the same
        // change here.
        dragon.pos = [.. Enumerable.Range(1, 6).Select(place => inside[$"start-{place}"].Node)];
        manager.feature_Dargon = wall["dragon"].Opens(dragon);
        manager.dargon = dragon;
    }
}

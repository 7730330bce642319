/*
 * Lays out one room of four walls, turning their named layers into tips, pick-ups, drop targets
 * and openers of puzzles. Build is the way in: it adds the walls and passes each to its own
 * method. The pieces that the chapter's manager works with are put straight into its fields, while
 * the glockenspiel and two of the walls are offered as properties, filled only when Build runs.
 * State that depends on a save is put right through checks registered with the kit, which are read
 * on a restore and not while the room is built.
 */
using Wendle.Chapters.Three.Features;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Three.Rooms;

/// <summary>Builds the activity room, once the temple's front hall: the stage, the corner under the hatch, the shelves and the court door.</summary>
internal sealed class ActivityRoom(ChapterKit kit, SceneManager_Thrid manager)
{
    /// <summary>Grandpa's whistle, mi sol la sol do, as the numbers of the bars.</summary>
    private static readonly int[] Tune = [3, 5, 6, 5, 8];

    /// <summary>
    /// Null until Build has reached the stage wall, though its type does not say so; read it only
    /// after that.
    /// </summary>
    public Thrid_Qingjian Glockenspiel { get; private set; } = null!;

    public Wall Stage { get; private set; } = null!;

    public Wall CourtDoor { get; private set; } = null!;

    /// <summary>
    /// Call this before reading the three properties. The corner and shelves walls are not kept:
    /// what is needed from them later goes into the manager's fields or is held by the handlers
    /// registered here.
    /// </summary>
    public void Build()
    {
        var room = kit.AddRoom("Activity");
        Stage = room.AddWall("activity-stage");
        BuildStage(Stage);
        Corner(room.AddWall("activity-corner"));
        Shelves(room.AddWall("activity-shelves"));
        CourtDoor = room.AddWall("activity-door");
        BuildCourtDoor(CourtDoor);
    }

    private void BuildStage(Wall wall)
    {
        wall["notice-board"].Tip(Tip.StageNoticeBoard);
        wall["drawing-sun"].Tip(Tip.StageDrawingSun);
        wall["drawing-cat"].Tip(Tip.StageDrawingCat);
        wall["confiscated"].Tip(Tip.StageConfiscated);
        wall["slingshot"].PickUp(Item.Slingshot);
        wall["board-sheet"].PickUp(Item.BlankSheet, Cue.SheetTurn);
        // Takes light-sheet-1 to light-sheet-4, in that order. The light box opens this same
        // object and the glockenspiel receives it below, so both must go on sharing one instance.
        var tracing = new Thrid_UIContentHongzhi(kit, [.. Enumerable.Range(1, 4).Select(i => wall[$"light-sheet-{i}"].Node)]);
        wall["light-box"].Opens(tracing, Cue.SheetTurn);

        wall["glockenspiel-table"].Tip(Tip.StageGlockenspielTable);
        wall["glockenspiel-drawer"].Tip(Tip.StageDrawer);
        var focus = wall["glockenspiel"].Zoom(6.2f);
        // The initializer fills the fields before Add receives the puzzle. Clickable bars and
        // sounds both run from 1 to 8, so index 2 holds bar-3 and s3_qinjian_3; a bar added to or
        // moved in one list needs the same change in the other. The tune counts bars from 1, so
        // its 8 is the last bar, at index 7.
        Glockenspiel = focus.Node.Add(new Thrid_Qingjian
        {
            miaohongzhi = tracing,
            get_jiandao = wall["scissors"].PickUp(Item.Scissors, "common/c_金属落地轻"),
            dropTip_chuizi = wall["mallet-rest"].DropTarget(Tip.StageMalletRest),
            sr_AnimaChuizi = wall["mallet"].Sprite,
            dropTip_QJ3 = wall["bar-3-gap"].DropTarget(Tip.StageBarGap),
            dropTip_QJ8 = wall["bar-8-gap"].DropTarget(Tip.StageBarEightGap),
            objClicks = [.. Enumerable.Range(1, 8).Select(bar => wall[$"bar-{bar}"].Clickable())],
            audios = ["s3/s3_qinjian_1", "s3/s3_qinjian_2", "s3/s3_qinjian_3", "s3/s3_qinjian_4", "s3/s3_qinjian_5", "s3/s3_qinjian_6", "s3/s3_qinjian_7", "s3/s3_qinjian_8"],
            targetNote = Tune,
        });
        wall["mallet"].Motion("strike");

        wall["growth-chart"].Tip(Tip.StageGrowthChart);
        wall["toy-drum"].Tip(Tip.StageToyDrum);
        wall["toy-ball"].Tip(Tip.StageToyBall);
        wall["bunting"].Tip(Tip.StageBunting);
    }

    private void Corner(Wall wall)
    {
        wall["cupboard"].Tip(Tip.CornerCupboard);
        wall["rug-roll"].Tip(Tip.CornerRug);
        manager.dropTip_jiandao = wall["rug-string"].DropTarget(Tip.CornerRugString);
        wall["rug-string"].Animation("cut");
        manager.get_ditan = wall["rug-roll"].PickUp(Item.Rug);

        manager.dropTip_Qiqiu = wall["balloons"].DropTarget(Tip.CornerBalloons);
        // Made before the sound component, which is handed this motion to listen to.
        var burst = wall["balloons"].Motion("burst");
        wall["balloons"].Node.Add<AnimatorHelper>();
        wall["balloons"].Node.Add<Thrid_ShejianSound>().Hear(burst);
        manager.linkQiqiu = wall["balloon-string"].Tip(Tip.CornerBalloonString).Node;
        wall["balloon-basket"].Tip(Tip.CornerBasket);
        foreach (var (layer, item) in new[] { ("crayon", Item.Crayon), ("torn-left", Item.TornLeft) })
        {
            var pickUp = wall[layer].PickUp(item);
            // Cannot be taken as built; nothing in this class allows it later, so that is left to
            // other code.
            pickUp.CanGet = false;

            // A save while the basket falls keeps where the thing was on the way down; it lies in the basket, where it was drawn.
            var drawn = pickUp.Node.LocalPosition;
            // Both values are captured afresh on each pass of the loop, so the crayon and the torn
            // piece each return to their own place. The position was read at build time, before
            // any fall could move it.
            kit.WhenRestored(() => manager.dropTip_Qiqiu.IsDropSuccess, () => pickUp.Node.LocalPosition = drawn);
        }

        manager.dropTip_Lajitong = wall["bin"].DropTarget(Tip.CornerBin, showsItem: true);
        manager.firstListenerCantDrop = wall["bin"].Node.Add(new FirstStateListener());
        // The same node that carries the drop target and the listener above, so moving or hiding
        // it affects all three.
        manager.transView = wall["bin"].Node;
        manager.dropTip_Tianhuaban = wall["ceiling-hatch"].DropTarget(Tip.CornerHatch);
        // Refuses drops from the start, and this class does not lift that; the manager's field is
        // the handle for doing so.
        manager.dropTip_Tianhuaban.CanDrop = false;
        wall["ceiling-hatch"].Animation("open");
        wall["hatch-nails"].Tip(Tip.CornerOutOfReach);
        wall["hatch-open"].Tip(Tip.CornerHatch);

        wall["little-chairs"].Tip(Tip.CornerChairs);
        wall["hula-hoop"].Tip(Tip.CornerHoop);
        wall["building-blocks"].Tip(Tip.CornerBlocks);
        wall["paper-crown"].Tip(Tip.CornerCrown);
    }

    private void Shelves(Wall wall)
    {
        wall["toy-shelf"].Tip(Tip.ShelvesToyShelf);
        wall["picture-book"].Opens(new Thrid_UIBookXiashi(kit, Item.BarThree), Cue.PageTurn);
        wall["fortune-book"].Opens(new Third_UIBookOne(kit), Cue.PageTurn);
        manager.dropTip_Qidingqi = wall["crate"].DropTarget(Tip.ShelvesCrate);
        wall["crate"].Animation("open");
        manager.get_Shengzi = wall["rope"].PickUp(Item.SkippingRope);
        var memoryBox = wall["memory-box"].Opens(new Third_UIJiguanban(kit, Item.BlankSheet), "common/c_打开木盒");

        // The box is found under the lid, as the rope is; the rope goes to the bag, the box stays to be opened.
        manager.dropTip_Qidingqi.OnSuccess.Add(() => memoryBox.SetVisable(true));
        // The event above serves a drop made during play; this serves a loaded game, going by the
        // drop's recorded state. Showing the box twice does no harm, as both only set it visible.
        kit.WhenRestored(() => manager.dropTip_Qidingqi.IsDropSuccess, () => memoryBox.SetVisable(true));
        wall["rocking-horse"].Tip(Tip.ShelvesRockingHorse);
        wall["animal-chart"].Tip(Tip.ShelvesAnimalChart);
    }

    private void BuildCourtDoor(Wall wall)
    {
        wall["coat-hooks"].Tip(Tip.DoorCoatHooks);
        wall["nail-puller"].PickUp(Item.NailPuller, "common/c_金属落地轻");
        var launcher = new Thrid_Tanqiu(wall);
        wall["launcher"].Opens(launcher);
        // These three layers are looked up in the launcher's own close-up and not on the wall, so
        // the launcher has to be constructed first.
        launcher.Inside["lunch-box"].PickUp(Item.LunchBox);
        launcher.Inside["bar-eight"].PickUp(Item.BarEight);
        launcher.Inside["launcher-sweet"].DropTarget(Tip.PanelSweet);
        wall["doormat"].Tip(Tip.DoorMat);
        wall["umbrella-stand"].Tip(Tip.DoorUmbrellas);
        // Held by the room and not by the focus over the tiles, which is put away once they are solved.
        var door = wall["adoor-room"].Swap("court-door-shut", "court-door-open", locked: true, lockedTip: Tip.DoorShut);
        // Needs the door made just above, which starts locked. The new object is not kept here, so
        // its constructor must do all the tying to the wall, the zoom and the door.
        _ = new Thrid_RotateDoor(wall, wall["tile-door"].Zoom(3.4f), door);
        wall["to-court"].Exit(Views.Burner);
    }
}

/*
 * Sets up the four walls of the nap room and fills the manager's fields for the mural, the panda,
 * the drawer and the bookcase. WireNapRoom subscribes to those objects and ResumeNapRoom reads
 * them, so Build has to run before both. Inside Build the cabinet must precede the prize cabinet,
 * because the joystick takes the two papers' pick-ups from the manager. The mural's restore steps
 * also depend on order: the boards are shown open before the jigsaw reports itself solved again.
 */
using Wendle.Chapters.Three.Features;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Three.Rooms;

/// <summary>Builds the nap room, the old back hall: the boarded mural, the beds with the panda, the cabinet, and the prize cabinet.</summary>
internal sealed class NapRoom(ChapterKit kit, SceneManager_Thrid manager)
{
    /// <summary>The flicks that the red and the green paper show, in their order.</summary>
    private static readonly Thrid_Yaogan.DirType[] Flicks =
        [Thrid_Yaogan.DirType.Up, Thrid_Yaogan.DirType.Up, Thrid_Yaogan.DirType.Down, Thrid_Yaogan.DirType.Left, Thrid_Yaogan.DirType.Right];

    /// <summary>How far the prize cabinet's hatch slides open, in the drawing's units.</summary>
    private const float HatchSlides = 1.5f;

    public Wall Mural { get; private set; } = null!;

    public void Build()
    {
        var room = kit.AddRoom("NapRoom");
        Mural = room.AddWall("nap-mural");
        MuralWall(Mural);
        Beds(room.AddWall("nap-beds"));
        Cabinet(room.AddWall("nap-cabinet"));
        PrizeCabinet(room.AddWall("nap-toys"));
        // The object is made for what its constructor does with the kit; no reference to it is
        // kept here.
        _ = new KeyMould(kit, Item.BookcaseKey);
    }

    private void MuralWall(Wall wall)
    {
        wall["boards"].Tip(Tip.MuralBoards);
        // OnRoundPictureSolved plays this opening and starts the story at its end. ShowBoardsOpen
        // only marks it played.
        manager.animaBoards = wall["boards"].Animation("open");
        // A successful drop here makes the round picture visible and clickable through
        // SetRoundPicture. WireNapRoom sets CanClick from IsDropSuccess, so the jigsaw stays
        // closed to clicks until then.
        manager.dropTip_pingtu = wall["roundel-socket"].DropTarget(Tip.MuralSocket);
        manager.imgPingtu = wall["roundel"].Node;

        // Restored before the picture, which then tells the boards' story again over boards already open.
        Thrid_UIPingtu? jigsaw = null;
        // The lambda captures the variable, not its present null, so it sees the jigsaw assigned
        // on the next line. The condition must not be evaluated before that assignment.
        // ShowBoardsOpen sets isBoardsOpen, which makes a later OnRoundPictureSolved go straight
        // to the story instead of playing the boards' animation again.
        kit.WhenRestored(() => jigsaw!.IsComplete, manager.ShowBoardsOpen);
        jigsaw = new Thrid_UIPingtu(kit, wall);
        jigsaw.OnSuccess.Add(manager.OnRoundPictureSolved);
        manager.feature_Pingtu = wall["roundel"].Opens(jigsaw);
        wall["loose-plank"].Tip(Tip.MuralLoosePlank);
        wall["child-butterfly"].Tip(Tip.MuralButterflyDrawing);
        wall["nap-lantern"].Tip(Tip.MuralLantern);
        wall["nap-slippers"].Tip(Tip.MuralSlippers);
    }

    private void Beds(Wall wall)
    {
        // Both eyes report to CheckPandaEyes, which returns until each has IsDropSuccess. With one
        // eye set nothing moves; the second, whichever it is, makes the paws part.
        manager.dropPandaEye = [.. new[] { "panda-eye-left", "panda-eye-right" }
            .Select(eye => wall[eye].DropTarget(Tip.BedsPandaEye, showsItem: true))];
        manager.tipzhuzi = wall["panda-hug"].Tip(Tip.BedsPanda);
        manager.animaZhuzi = wall["panda-paws"].Animation("part");
        manager.get_Zhuzi = wall["bamboo-key"].PickUp(Item.BambooKey);
        // The key cannot be taken while the paws cover it. CanGet turns true when the paws'
        // animation ends, or on restore if both eyes are already in.
        manager.get_Zhuzi.CanGet = false;
        wall["panda"].Tip(Tip.BedsPanda);
        wall["pillow"].Tip(Tip.BedsPillow);
        wall["pillow-button"].PickUp(Item.BlackButton);
        wall["beds-room"].Swap("blanket", "blanket-folded", "common/c_滑盖");
        wall["key-bit"].PickUp(Item.KeyBit, "common/c_金属落地轻");
        foreach (var bed in new[] { "bed-left", "bed-middle", "bed-right" })
            wall[bed].Tip(Tip.BedsCot);
    }

    private void Cabinet(Wall wall)
    {
        // The first click disables this clickable and its collider, fades the drawer's sprite in
        // and plays the sound of a drawer that won't open. OpenDrawer later deactivates the node
        // altogether.
        manager.click_chouti = wall["drawer"].Clickable();
        wall["drawer"].Tip(Tip.CabinetDrawer);
        manager.dropTip_Chouti = wall["drawer-lock"].DropTarget(Tip.CabinetDrawerLock);
        manager.animaChouti = wall["drawer-lock"].Animation("unlock");
        // It starts locked, so a click cannot open it. OpenDrawer sets canSwap and then forces the
        // open state, both after the unlocking animation and on restore.
        manager.swap_chouti = wall["chest"].Swap("drawer-shut", "drawer-open", "common/c_滑盖", locked: true, Tip.CabinetDrawer);
        // WireNapRoom pairs this paper with the green one: taking either checks whether the
        // other's node is inactive, so the hint completes on the second one taken, in either
        // order.
        manager.get_hongzhi = wall["red-paper"].PickUp(Item.RedPaper, Cue.SheetTurn);
        wall["key-bow"].PickUp(Item.KeyBow, "common/c_金属落地轻");

        // On a drop the keyhole shrinks to 0.8, turns by -90 degrees, and only then does
        // OpenBookcase unlock the swap and hide this target. A restored save skips the turning.
        manager.dropTip_doorShugui = wall["bookcase-lock"].DropTarget(Tip.CabinetBookcaseLock);
        manager.swap_Shugui = wall["bookcase-body"].Swap("bookcase-shut", "bookcase-open", "common/c_打开木盒", locked: true, Tip.CabinetBookcase);
        wall["round-picture"].PickUp(Item.RoundPicture);
        manager.get_lvzhi = wall["green-paper"].PickUp(Item.GreenPaper, Cue.SheetTurn);

        wall["slippers"].Tip(Tip.CabinetSlippers);
        wall["slipper-button"].PickUp(Item.BlackButton);
        wall["crane-mobile"].Tip(Tip.CabinetCranes);
        wall["cabinet-teddy"].Tip(Tip.CabinetTeddy);
        wall["cabinet-open-book"].Tip(Tip.CabinetOpenBook);
        wall["cabinet-giraffe"].Tip(Tip.CabinetGiraffe);
    }

    private void PrizeCabinet(Wall wall)
    {
        var focus = wall["prize-cabinet"].Zoom(6.4f);
        var hatch = wall["prize-hatch"].Node;
        // The two papers are read from the manager at this moment, not looked up later. If Cabinet
        // had not run yet, the joystick would be given null for both.
        var joystick = focus.Node.Add(new Thrid_Yaogan
        {
            interableFocus = focus,
            go_Yaogan = wall["joystick"].Node,
            go_MoveYaogan = wall["joystick-tilted"].Node,
            clickTip = wall["prize-glass"].Tip(Tip.ToysPrizeCabinet),
            animatorHelper = wall["butterfly"].Animation("fly-out"),
            hatch = hatch,
            hatchOpenX = hatch.LocalPosition.X + HatchSlides,
            targetTypes = Flicks,
            get_hongzhi = manager.get_hongzhi,
            get_lvzhi = manager.get_lvzhi,
        });
        wall["joystick"].Solid();
        wall["prize-hatch"].Tip(Tip.ToysHatch);
        wall["butterfly-piece"].PickUp(Item.ButterflyPiece);
        wall["nap-window"].Tip(Tip.ToysWindow);
        wall["star-chart"].Tip(Tip.ToysStarChart);
        wall["toy-box"].Tip(Tip.ToysToyBox);
        // Covers a save made after the joystick was solved but before its story was heard.
        // PlayStoryIfNever keeps the story from repeating on later loads.
        kit.WhenRestored(() => joystick.IsComplete, () => StoryCtrl.Ins.PlayStoryIfNever(Story.ButterflyFound));
    }
}

/*
 * Places the study's props on three walls and hands the manager those that take part in the
 * puzzles. Each wall method looks its props up by name, makes them tips, pick-ups, drop targets or
 * exits, and stores results in the manager's fields. Those fields start out null or empty, so
 * Build has to finish before WireStudy and ResumeStudy use them.
 */
using Wendle.Chapters.Two.CloseUps;

namespace Wendle.Chapters.Two.Rooms;

/// <summary>Builds the study: his desk, the fish tank by the pigment shelf, and the bookshelf with the door behind it.</summary>
internal sealed class Study(ChapterKit kit, SceneManager_Second manager, TwoCloseUps closeUps)
{
    /// <summary>In the drawing's pixels: how far the loaded shelf rolls aside.</summary>
    private const float ShelfRolls = 620;

    /// <summary>
    /// The switch's angle while the door is shut; TurnSwitch turns it to 0, and ShowStarRoomDoor
    /// sets 0 outright.
    /// </summary>
    private const float SwitchOff = 90;

    public void Build()
    {
        var room = kit.AddRoom("Study");
        Desk(room.AddWall("study-desk"));
        Tank(room.AddWall("study-tank"));
        Shelf(room.AddWall("study-shelf"));
    }

    private void Desk(Wall wall)
    {
        wall["desk-window"].Tip(Tip.StudyWindow);
        manager.firstListener_Heyingtu = Listener(wall["group-photo"].Tip(Tip.StudyGroupPhoto));
        wall["butterfly-sketches"].Tip(Tip.StudySketches);
        wall["desk-lantern"].Tip(Tip.StudyLantern);
        wall["desk"].Tip(Tip.StudyDesk);
        wall["desk-chair"].Tip(Tip.StudyChair);
        wall["drawing-pot"].Tip(Tip.StudyBrushPot);

        manager.get_diqiuyi = wall["globe"].PickUp(Item.Globe);
        manager.sr_diqiuyi = wall["globe-stand-empty"].Tip(Tip.StudyGlobeStand).Node;
        wall["cabinet-key"].PickUp(Item.CabinetKey);
        wall["chopstick-red"].PickUp(Item.RedChopstick);

        wall["butterfly-dream"].Opens(closeUps.ButterflyDream, Cue.PageTurn);
        // The listener sits on the close-up, not the book, because WireStudy gives it a story for
        // the first closing.
        manager.firstListener_BookWTDM = Listener(closeUps.ButterflyDream);
        wall["note"].Opens(closeUps.Note, Cue.SheetTurn);
        manager.firstListener_UINote = Listener(closeUps.Note);
    }

    private void Tank(Wall wall)
    {
        wall["pigment-shelf"].Tip(Tip.StudyPigmentShelf);
        TipId[] jars = [Tip.StudyJar1, Tip.StudyJar2, Tip.StudyJar3, Tip.StudyJar4, Tip.StudyJar5, Tip.StudyJar6, Tip.StudyJar7, Tip.StudyJar8, Tip.StudyJar9];
        // Index counts from 0 and the props from 1, so the array's first tip goes to jar-1 and its
        // ninth to jar-9.
        foreach (var (jar, tip) in jars.Index())
            wall[$"jar-{jar + 1}"].Tip(tip);
        wall["tank"].DropTarget(Tip.StudyTank);
        wall["tank-fish"].Tip(Tip.StudyFish);
        wall["tank-extras"].Tip(Tip.StudyTankOddments);
        wall["pigment-floor"].Tip(Tip.StudyPigmentFloor);
        manager.drop_Guijia = wall["tank-shell"].DropTarget(Tip.StudyTankShell);
        // A first tap here or on the wing switches the other's listener off, so they share one
        // telling of TankFirstLook.
        manager.firstListener_Yugangguijia = Listener(manager.drop_Guijia);
        manager.drop_chibang = wall["tank-wing"].DropTarget(Tip.StudyTankWing);
        manager.firstListener_YugangChibang = Listener(manager.drop_chibang);
        wall["to-workshop"].Exit(Views.Cabinet);
    }

    private void Shelf(Wall wall)
    {
        var door = wall["shelf-door"].Tip(Tip.StudyShelfDoor);
        manager.toStarRoom = wall["shelf-door-open"].Exit(Views.StarDoor);
        // The keypad lies inside the zoom onto the door, and is worked from there.
        wall["keypad"].Opens(closeUps.Keypad).isFocusDeactive = false;
        manager.passwordBoard_book = closeUps.Keypad;
        manager.shellShake = closeUps.ShellShake;
        manager.uiSudoku = closeUps.Sheet;
        manager.dropTip_pwKey = wall["keypad-cover"].DropTarget(Tip.StudyKeypadCover);
        manager.behindShelf = [door, wall["door-switch"].Tip(Tip.StudyDoorSwitch)];
        // Both stay dead to taps until SlideShelf, or ResumeStudy for a filled shelf, turns this
        // same array on.
        Array.ForEach(manager.behindShelf, tip => tip.Interactable = false);
        manager.tranRotaionSwitch = wall["door-switch"].Node;
        manager.tranRotaionSwitch.LocalAngle = SwitchOff;
        manager.focus_Men = wall["shelf-door-focus"].Zoom(4.6f);
        manager.focus_Men.Node.IsActive = false;

        var shelf = wall["bookshelf"];
        shelf.Tip(Tip.StudyBookshelf);
        manager.shelf = shelf.Node;
        // An absolute X, so sliding and restoring end in the same place. Pixels become units
        // first: at 100 pixels per unit, 620 would be 6.2.
        manager.shelfSlidesTo = shelf.Node.LocalPosition.X + (ShelfRolls / Screen.PixelsPerUnit);
        manager.audioPlayer_LaoshuLoop = shelf.Sound("/s2_laoshu_loop", loops: true);
        manager.dropHelper_Shujia = shelf.Node.Add(new MultipleDropHelper
        {
            dropGetDatas = [Slot("globe", "globe", Item.Globe), Slot("book", "atlas", Item.StarAtlas), Slot("ink", "ink", Item.InkCake)],
        });
        wall["shelf-floor"].Tip(Tip.StudyShelfFloor);
        wall["apron-stand"].Tip(Tip.StudyApron);

        // Pairs a place with the pick-up of the same item. Their names can differ: the book slot
        // joins shelf-slot-book to shelf-atlas.
        MultipleDropHelper.DropGetData Slot(string place, string thing, ItemId item) =>
            new() { dropTip = wall[$"shelf-slot-{place}"].DropTarget(Tip.StudyShelfSlot), taragetGet = wall[$"shelf-{thing}"].PickUp(item) };
    }

    private static FirstStateListener Listener(Component of) => of.Node.Add(new FirstStateListener());
}

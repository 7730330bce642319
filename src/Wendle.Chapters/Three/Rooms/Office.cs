/*
 * Sets up the four walls of the office and links its puzzles, so that one waits for another. Build
 * needs its order: Desk creates the computer that Door gives to the lock, and returns the notepad
 * whose completion SafeWall passes to the keypad. The album is shared too, opened from the safe
 * and consulted by the computer. Window and SafeWall fill the manager's fields, which WireOffice
 * and ResumeOffice then use, so Build has to run before them.
 */
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Three.Rooms;

/// <summary>Builds the head teacher's office: the desk, the window with the crow, the safe, and the door to the washroom.</summary>
internal sealed class Office(ChapterKit kit, SceneManager_Thrid manager)
{
    private const string SafeCode = "2003";

    /// <summary>What the album's second leaf gives when it is rubbed.</summary>
    private const string ComputerPassword = "daidai61";

    /// <summary>How far the safe's door slides to stand clear of the opening, in the drawing's units.</summary>
    private const float SafeDoorSlides = 3.3f;

    public Wall Safe { get; private set; } = null!;

    public Thrid_UIComputer Computer { get; private set; } = null!;

    /// <summary>The album in the safe, whose rubbed leaf gives the computer's password.</summary>
    private readonly Thrid_UIBookFJYWL album = new(kit);

    /// <summary>Builds the room. The safe's keypad waits for the notepad, and the computer for the album.</summary>
    public void Build()
    {
        var room = kit.AddRoom("Office");
        var note = Desk(room.AddWall("office-desk"));
        Window(room.AddWall("office-window"));
        Safe = room.AddWall("office-safe");
        // Passed as a function, so the keypad can ask for the notepad's state later. A plain value
        // would freeze it as it stands during Build.
        SafeWall(Safe, () => note.isComplete);
        Door(room.AddWall("office-door"));
    }

    private Thrid_UINote Desk(Wall wall)
    {
        // The album is a field, already created before Build runs, so it can be captured here
        // although its place in the safe is set up later. The lambda reads isComplete anew on each
        // call.
        Computer = new Thrid_UIComputer(kit, ComputerPassword, () => album.isComplete, wall["screen-locked"].Node, wall["screen-desktop"].Node, null);
        wall["computer"].Opens(Computer, "s3/s3_wenjian");
        var note = new Thrid_UINote(kit, wall["notepad-pencil"].Node);
        wall["notepad"].Opens(note, Cue.SheetTurn);
        wall["pen-pot"].Tip(Tip.DeskPenPot);
        wall["monkey-token"].PickUp(Item.MonkeyToken, "common/c_金属落地轻");
        wall["paper-basket"].Tip(Tip.DeskPaperBasket);
        wall["rooster-token"].PickUp(Item.RoosterToken, "common/c_金属落地轻");
        wall["phone"].Tip(Tip.DeskPhone);
        wall["desk"].Tip(Tip.DeskDesk);
        wall["class-photo"].Tip(Tip.DeskClassPhoto);
        wall["calendar"].Tip(Tip.DeskCalendar);
        wall["desk-chair"].Tip(Tip.DeskChair);
        wall["tea-mug"].Tip(Tip.DeskTeaMug);
        wall["speaker"].Tip(Tip.DeskSpeaker);
        wall["office-hatch"].Tip(Tip.DeskHatch);
        return note;
    }

    private void Window(Wall wall)
    {
        // CanDrop goes false while a worm is up and true again once the worm is taken, so there is
        // one worm at a time.
        manager.dropTip_Huapen = wall["flower-pot"].DropTarget(Tip.WindowFlowerPot);
        manager.sp_Tieqiao = wall["shovel-dig"].Sprite;
        // The node is active but not seen: WireOffice sets the sprite's alpha to 0, and Dig fades
        // it in to 1 and back to 0. Those fades would show nothing on an inactive node.
        wall["shovel-dig"].Node.IsActive = true;
        manager.get_chong = wall["worm"].PickUp(Item.Worm);
        // Dig picks a random index below this list's count. The list must not be empty; with its
        // single sprite, each worm looks the same.
        manager.sps_chong = [wall["worm"].Sprite.Sprite!];
        manager.dropTip_Wuya = wall["crow"].DropTarget(Tip.WindowCrow);
        manager.animatorWuya = wall["crow"].Motion("乌鸦动画");
        manager.go_wuyababa = wall["dropping"].Node;
        // FeedCrow steps through the first seven by (count + 1) % 7, so from 0 it plays index 1,
        // and after 6 it returns to 0. Index 7 is kept for the squawk that knocks the pencil down.
        // Removing an entry would leave that index out of range.
        manager.audioClips_Wuya = ["s3/s3_wuya_0", "s3/s3_wuya_1", "s3/s3_wuya_2", "s3/s3_wuya_3", "s3/s3_wuya_4", "s3/s3_wuya_5", "s3/s3_wuya_6", "s3/s3_wuya_7"];
        manager.get_Tanbi = wall["pencil"].PickUp(Item.CharcoalPencil);
        // FeedCrow takes a pencil that is active but cannot be got to be still in the nest, and
        // knocks it down. Left true here, the pencil would never fall.
        manager.get_Tanbi.CanGet = false;
        // Must follow the pencil's assignment and come while it still lies in the nest, since the
        // landing height is its present Y less 3.93. From Y 2.00 it would land at -1.93; a second
        // call after the fall would put the target lower again.
        manager.SetPencilFall();
        wall["nest"].Tip(Tip.WindowNest);

        wall["coat-stand"].Tip(Tip.WindowCoatStand);
        wall["cardigan"].Tip(Tip.WindowCardigan);
        wall["cardigan-pocket"].Tip(Tip.WindowCardigan);
        wall["dragon-token"].PickUp(Item.DragonToken, "common/c_金属落地轻");
        wall["radiator"].Tip(Tip.WindowRadiator);
        wall["rubber-plant"].Tip(Tip.WindowRubberPlant);
        wall["window-view"].Tip(Tip.WindowView);
    }

    private void SafeWall(Wall wall, Func<bool> isNoteRubbed)
    {
        wall["safe"].Tip(Tip.SafeSafe);
        // The right code sets isPWOK and calls CheckSafe, which does nothing until the key is
        // turned as well. The code and the key can come in either order.
        manager.passwordBoard = kit.AddKeypad("one/keypad", SafeCode, isNoteRubbed);
        wall["safe-door"].Opens(manager.passwordBoard);
        manager.dropTip_Key = wall["safe-keyhole"].DropTarget(Tip.SafeKeyhole);
        manager.go_linkKey = wall["safe-key"].Node;
        manager.pwDoor = wall["safe-door"].Node;
        // Taken while the door is shut: a door at X 1.0 would open to 4.3. CheckSafe slides it
        // there, and a restored save with the hint complete puts it there at once.
        manager.pwDoorOpenX = manager.pwDoor.LocalPosition.X + SafeDoorSlides;
        wall["rubbing-album"].Opens(album, Cue.PageTurn);
        var noteSlip = wall["note-slip"].PickUp(Item.NoteSlip, Cue.SheetTurn);
        // The sweet tin and the crocodile toy receive the same note-slip pick-up, so what either
        // does to it also holds for the other.
        _ = new Thrid_Yuanpan(wall, wall["sweet-tin"].Zoom(4.4f), noteSlip);
        wall["crocodile"].Opens(new Thrid_UIYachiToy(kit, noteSlip), "common/c_打开木盒");
        wall["certificate"].Tip(Tip.SafeCertificate);
        wall["office-clock"].Tip(Tip.SafeClock);
        wall["binders"].Tip(Tip.SafeBinders);
        wall["safe-timetable"].Tip(Tip.SafeTimetable);
        wall["safe-cork-board"].Tip(Tip.SafeCorkBoard);
        wall["safe-extinguisher"].Tip(Tip.SafeExtinguisher);
        wall["safe-mat"].Tip(Tip.SafeMat);
    }

    private void Door(Wall wall)
    {
        var doorTip = wall["office-door"].Tip(Tip.OfficeDoorShut);
        var opens = wall["office-door"].Animation("open");
        // The lock gets the computer made in Desk, along with the door's animation and its
        // shut-door tip, so this wall must be built after the desk.
        wall["office-door-lock"].Opens(new Thrid_UILock(kit, Computer, opens, doorTip), "s3/s3_mensuo");
        _ = new Thrid_Mimamen(wall, wall["zodiac-cabinet"].Zoom(4.8f));
        wall["zodiac-plate"].Tip(Tip.OfficeZodiac);
        wall["cabinet-shovel"].PickUp(Item.Shovel);
        wall["office-chair"].Tip(Tip.OfficeLittleChair);
        wall["office-ball"].Tip(Tip.OfficeBall);
        wall["office-doormat"].Tip(Tip.OfficeDoorMat);
    }
}

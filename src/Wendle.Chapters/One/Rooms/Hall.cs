/*
 * Builds the four walls of the hall and fills the manager's fields with the pieces of its puzzles.
 * Build sets up the global light first, then gives each new wall to its own method. Most of what
 * happens on a drop or a solved clock is wired later by the manager, which needs these fields set
 * by then; the hatch and the bell are handled here. Three of the walls also add a lamp to one
 * shared list, whose length decides how many must be lit.
 */
using Wendle.Chapters.One.CloseUps;

namespace Wendle.Chapters.One.Rooms;

/// <summary>Builds the hall: the tall clock, the mirror, the window and the front door.</summary>
internal sealed class Hall(ChapterKit kit, SceneManager_One manager, OneCloseUps closeUps)
{
    public void Build()
    {
        // One value for each number of lit lamps from 0 to 3, so two lamps give 0.87. Another lamp
        // would need another value here. The curve must be set before the next line, which starts
        // the light at the value for no lamps.
        manager.curve_lightIntensity = Curve.Through(0.6f, 0.74f, 0.87f, 1);
        manager.globalLight2d = kit.AddGlobalLight(manager.curve_lightIntensity.Evaluate(0), Color.White);
        var room = kit.AddRoom("Hall");
        TallClock(room.AddWall("hall-clock"));
        Mirror(room.AddWall("hall-mirror"));
        Window(room.AddWall("hall-window"));
        FrontDoor(room.AddWall("hall-door"));
    }

    private void TallClock(Wall wall)
    {
        wall["clock-case"].Tip(Tip.HallClockCase);
        wall["clock-motto"].Tip(Tip.HallMotto);
        wall["clock-focus"].Zoom(3.2f);
        // The manager lets this clock be set in DoZhongbaiAnima, once the pendulum hangs and the
        // photograph has been taken.
        manager.timeClock_Zhubaohe = wall["clock-dial"].Clock("clock-hour", "clock-minute", 4, 10, "s1/ratchet", Tip.HallClockDial);
        manager.zhongbaiDrop = wall["pendulum-slot"].DropTarget(Tip.HallPendulumSlot, showsItem: true);
        manager.go_zhongbai = wall["pendulum-still"].Node;
        manager.anima_zhongbailoop = wall["pendulum-swing"].Loop("swing");
        // The ticking is started by DoZhongbaiAnima, which activates this node and plays the
        // AudioPlayer it finds there.
        wall["pendulum-swing"].Sound("s1/tick-loop", loops: true);

        wall["hatch"].DropTarget(Tip.HallHatch);
        var flap = wall["hatch"].Motion("hatch-open");
        // This handler opens the hatch, and the manager's StrikeClock, on the same event, lets the
        // music box fall.
        manager.timeClock_Zhubaohe.OnSuccessEvent += () =>
        {
            // Step back from the dial, to see the box fall.
            CameraCtrl.Ins.ExitFocusView();
            flap.Enabled = true;
        };
        // A restored game shows the hatch already open, to match the box, which ResumeHall puts
        // straight at its landing height.
        kit.WhenRestored(() => manager.timeClock_Zhubaohe.IsSuccessed, flap.PoseAtEnd);
        manager.swap_zhubaohe = wall["music-box"].Swap("music-box-shut", "music-box-open", "s1/music-box");
        wall["butterfly-key"].PickUp(Item.ButterflyKey).OnGet.Add(() => Play.Story(Story.MusicBoxTune));

        wall["chest"].Tip(Tip.HallHerbDrawers);
        wall["chest-cushion"].Tip(Tip.HallChest);
        wall["chest-drawer"].Swap("chest-drawer-shut", "chest-drawer-open", "s1/drawer");
        wall["cord"].PickUp(Item.Cord);
        wall["note-book"].Opens(closeUps.NoteBook, Cue.PageTurn);
        Lamp(wall, "lamp-plum");
    }

    /// <summary>
    /// The mirror is three drop targets used in turn: LightLamp replaces the dark rune with the lit
    /// one, and ClearMirror replaces that with the mirror itself.
    /// </summary>
    private void Mirror(Wall wall)
    {
        manager.dropTip_jingziFuwenNoLight = wall["rune-dark"].DropTarget(Tip.HallRuneDark);
        manager.dropTip_jingziFuwenLight = wall["rune-lit"].DropTarget(Tip.HallRuneLit);
        // The animation goes on the same layer as the drop target, because the manager finds it
        // through that target.
        wall["rune-lit"].Animation("clear");
        manager.dropTip_jingzi = wall["mirror"].DropTarget(Tip.HallMirror);
        wall["mirror"].Animation("open");
        manager.btn_switchScene = wall["to-back-room"].Exit(Views.Desk, "s1/steps");
        manager.get_photo = wall["photograph"].PickUp(Item.Photograph);
        wall["photograph"].Animation("flutter");

        // Stays locked until CheckPixiang finds both eyes and the nose filled, which also hides
        // the tiger tip.
        manager.swap_pixiang = wall["tiger-case"].Swap("tiger-case-shut", "tiger-case-open", "s1/case-open", locked: true);
        manager.clickTip_Pixiang = wall["tiger-tip"].Tip(Tip.HallTigerTip);
        manager.dropTip_Kouzi1 = wall["tiger-left-eye"].DropTarget(Tip.HallTigerLeftEye, showsItem: true);
        manager.dropTip_Kouzi2 = wall["tiger-right-eye"].DropTarget(Tip.HallTigerRightEye, showsItem: true);
        manager.dropTip_Kouzi3 = wall["tiger-nose"].DropTarget(Tip.HallTigerNose, showsItem: true);
        wall["camera"].PickUp(Item.Camera);

        wall["height-marks"].Tip(Tip.HallHeightMarks);
        Lamp(wall, "lamp-bamboo");
    }

    private void Window(Wall wall)
    {
        wall["view"].Tip(Tip.HallView, "s1/swallows");
        manager.dropTip_baiyechuang = wall["blinds"].DropTarget(Tip.HallBlinds).Reveals(wall["red-button"].PickUp(Item.RedButton));
        wall["blinds"].Animation("raise");

        wall["bird-cage"].Opens(closeUps.Cage);
        // The cage's close-up is handed two pieces that belong to this wall: the listener for the
        // first click, and the pendulum to be picked up.
        closeUps.Cage.firstStateListener = wall["bird-cage"].Node.Add(new FirstStateListener { firstClickStoryID = Story.CageFirstLook });
        closeUps.Cage.inter_zhongbai = wall["pendulum"].PickUp(Item.Pendulum);

        wall["tea-table"].Tip(Tip.HallTeaTable);
        manager.get_Huochai = wall["matches"].PickUp(Item.Matches);
        wall["tea-tin"].PickUp(Item.TeaTin, "s1/rattle");
        wall["newspaper"].Opens(closeUps.Newspaper, Cue.SheetTurn);
    }

    private void FrontDoor(Wall wall)
    {
        wall["front-door"].DropTarget(Tip.HallFrontDoor);
        var bell = wall["mute-bell"].PickUp(Item.MuteBell).Node;
        // Whatever is dropped on the bell gets the same tip, as the handler ignores its argument.
        EventListener.Execute(bell).OnDrop.Add(_ => Play.BlinkTip(Tip.HallBellTooHigh, bell));
        wall["coat"].Tip(Tip.HallCoat);
        wall["coat-pocket"].Swap("coat-pocket-shut", "coat-pocket-open", "s1/cloth");
        wall["brass-button"].PickUp(Item.BrassButton);
        wall["calendar"].Tip(Tip.HallCalendar);
        wall["umbrellas"].Tip(Tip.HallUmbrellas);
        wall["slippers"].Tip(Tip.HallSlippers);
        Lamp(wall, "lamp-orchid");
    }

    /// <summary>
    /// Called for three walls, so the list holds plum, bamboo and orchid in the order that Build
    /// makes them. LightLamp compares the lit lamps with the length of this list, so each call
    /// raises the number needed.
    /// </summary>
    private void Lamp(Wall wall, string layer) => manager.dengjias.Add(wall[layer].DropTarget(Tip.HallLamp, showsItem: true));
}

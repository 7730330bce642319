/*
 * Sets out the workshop's two walls and fills the manager fields that WireWorkshop and
 * ResumeWorkshop work with. Build has to come before WireWorkshop, which reads the lift's and the
 * doll board's positions as their home and hooks up whatever rolls of tape are in the list by
 * then.
 */
namespace Wendle.Chapters.Two.Rooms;

/// <summary>Builds the workshop: his puzzle cabinet with its lift, and the round window with the yin-yang box.</summary>
internal sealed class Workshop(ChapterKit kit, SceneManager_Second manager)
{
    public void Build()
    {
        var room = kit.AddRoom("Workshop");
        Cabinet(room.AddWall("workshop-cabinet"));
        Window(room.AddWall("workshop-window"));
    }

    private void Cabinet(Wall wall)
    {
        wall["to-study"].Exit(Views.Tank);
        wall["cabinet"].Tip(Tip.WorkshopCabinet);
        wall["workshop-floor"].Tip(Tip.WorkshopFloor);
        wall["hanging-kite"].Tip(Tip.WorkshopHangingKite);

        manager.droptip_Guizi = wall["cabinet-lock"].DropTarget(Tip.WorkshopCabinetLock);
        // Locked until the drop on cabinet-lock succeeds; WireWorkshop then sets canSwap and
        // forces the door over.
        manager.swap_Guimen = wall["cabinet-left-door"].Swap("cabinet-left", "cabinet-left-open", locked: true, lockedTip: Tip.WorkshopCabinetLock);
        wall["scissors"].PickUp(Item.Scissors);
        wall["chopstick-black"].PickUp(Item.BlackChopstick);
        wall["star-atlas"].PickUp(Item.StarAtlas);

        var lift = wall["lift"];
        var liftTip = lift.DropTarget(Tip.WorkshopLift);
        manager.tranShengjiangtai = lift.Node;
        manager.liftTip = liftTip;
        manager.dropTip_Huchibang = wall["lift-butterfly"].DropTarget(Tip.WorkshopButterfly, showsItem: true);
        manager.firstListener_Huchi = manager.dropTip_Huchibang.Node.Add(new FirstStateListener());

        var kite = wall["kite"].DropTarget(Tip.WorkshopKite);
        (kite.multiplyDrop, kite.CanDrop) = (true, false);
        // The child's name has to be the item's number: LoadKite finds the pinwheel by it, and
        // skips the spin if no child matches.
        wall["kite-pinwheel"].Node.Name = $"{(int)Item.Pinwheel}";
        wall["kite-marble"].Node.Name = $"{(int)Item.Marble}";
        // No manager field holds this player; LoadKite looks for one on the kite's parent and
        // stays silent if there is none.
        wall["lift-up"].Sound("/s2_fengzheng_loop", loops: true);
        manager.dropTip_Fengzheng = kite;

        manager.sp_guiziYouClose = wall["cabinet-right-shut"].Tip(Tip.WorkshopRightDoor).Node.Require<SpriteRenderer>();
        manager.sp_guiziYouOpen = wall["cabinet-right-open"].Sprite;
        manager.trans_wawaBanzi = wall["doll-board"].Tip(Tip.WorkshopDoll).Node;
        wall["knot"].PickUp(Item.Knot);
    }

    private void Window(Wall wall)
    {
        wall["round-window"].Tip(Tip.WindowView);
        manager.audioPlayer_FengcheLoop = wall["wind-pump"].Sound("/s2_fengche_loop", loops: true);
        wall["wind-pump"].Tip(Tip.WindowWindPump);
        wall["window-sill"].Tip(Tip.WindowSill);
        wall["drying-papers"].Tip(Tip.WindowPapers);
        wall["kite-reels"].Tip(Tip.WindowReels);
        wall["kite-bench"].Tip(Tip.WindowBench);
        wall["yinyang-stand"].Tip(Tip.WindowStand);
        wall["pinwheel"].PickUp(Item.Pinwheel);
        wall["marble-bag"].PickUp(Item.MarbleBag);
        manager.get_jiaobu.Add(Tape(wall["tape-study"]));

        var box = wall["yinyang-box"].DropTarget(Tip.WindowYinYangBox);
        // Two halves go in one at a time, and FillBox does nothing until HasEveryItem is true.
        box.multiplyDrop = true;
        wall["yinyang-yin"].Node.Name = $"{(int)Item.YinHalf}";
        wall["yinyang-yang"].Node.Name = $"{(int)Item.YangHalf}";
        manager.dropTip_yinyanghe = box;
        manager.goyinyangheOpen = wall["yinyang-open"].Node;
        // FillBox requires this group on the open box, to fade it in from 0 to 1.
        manager.goyinyangheOpen.Add<SpriteRendererGroup>().InitComponents();
        wall["ink-cake"].PickUp(Item.InkCake);
        wall["cover-key"].PickUp(Item.CoverKey);
    }

    /// <summary>Either roll of tape will do; the one left behind says so.</summary>
    internal static InterableGet Tape(Prop roll)
    {
        var tape = roll.PickUp(Item.Tape);
        // Keeps the collider apart from CanGet, so the roll left behind can still be clicked and
        // answer.
        tape.canGetLinkCollider = false;
        EventListener.Execute(roll.Node).OnClick.Add(_ =>
        {
            // Taking either roll clears CanGet on the whole list, so this speaks only after one is
            // taken.
            if (!tape.CanGet)
                Play.BlinkTip(Tip.WindowHaveTape, roll.Node);
        });
        return tape;
    }
}

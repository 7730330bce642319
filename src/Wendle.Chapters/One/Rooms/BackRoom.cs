/*
 * Builds the four walls of the back room out of named layers, giving each layer its behaviour: a
 * tip, a pick-up, a drop target, a swap, a zoom or an exit. Build makes the room and hands one new
 * wall to each private method. Pieces that take part in larger puzzles are stored in fields of the
 * manager, whose wiring and resume methods use them, so they have to be set before those run. The
 * picture frame and the water wheel are wired here instead, each with one handler for play and one
 * for a restored game.
 */
using Wendle.Chapters.One.CloseUps;

namespace Wendle.Chapters.One.Rooms;

/// <summary>Builds the room behind the mirror: the desk, the water clocks and the safe, the yard door, and the jars.</summary>
internal sealed class BackRoom(ChapterKit kit, SceneManager_One manager, OneCloseUps closeUps)
{
    public void Build()
    {
        var room = kit.AddRoom("BackRoom");
        Desk(room.AddWall("back-desk"));
        Clocks(room.AddWall("back-clocks"));
        YardDoor(room.AddWall("back-door"));
        Store(room.AddWall("back-store"));
    }

    private void Desk(Wall wall)
    {
        var cupboard = wall["desk-cupboard"].Swap("cupboard-shut", "cupboard-open", "s1/cupboard", locked: true, Tip.BackDeskCupboard);
        var frame = wall["empty-frame"].DropTarget(Tip.BackEmptyFrame, showsItem: true);
        var weighing = wall["empty-frame"].Motion("weigh");
        // A restored game shows the weighing already at its end, whereas a fresh drop sets the
        // motion going.
        kit.WhenRestored(() => frame.IsDropSuccess, weighing.PoseAtEnd);
        frame.OnSuccess.Add(() =>
        {
            weighing.Enabled = true;
            // The cupboard is built locked: ForceSwitch opens it now, and canSwap leaves it free
            // to be worked afterwards.
            cupboard.canSwap = true;
            cupboard.ForceSwitch(true);
        });
        wall["diary"].PickUp(Item.Diary);
        wall["laughing-mask"].PickUp(Item.LaughingMask);

        wall["letters"].Opens(closeUps.Letters, Cue.SheetTurn);
        wall["paper-knife"].PickUp(Item.PaperKnife);
        // The coin is revealed by the target itself, while the manager's SmashPiggyBank hides the
        // bank and fades in the shards.
        manager.dropTip_CQG = wall["piggy-bank"].DropTarget(Tip.BackPiggyBank, tapSound: "s1/coin-rattle")
            .Reveals(wall["coin"].PickUp(Item.Coin));
        manager.sp_CQGsui = wall["piggy-shards"].Sprite;

        wall["piggy-shards"].Tip(Tip.BackPiggyShards);
        wall["photo-baby"].Tip(Tip.BackPhotoBaby);
        wall["photo-bicycle"].Tip(Tip.BackPhotoBicycle);
        wall["photo-leaving"].Tip(Tip.BackPhotoLeaving);
        wall["desk"].Tip(Tip.BackDesk);
        wall["desk-calendar"].Tip(Tip.BackDeskCalendar);
        wall["desk-tools"].Tip(Tip.BackDeskTools);
        wall["desk-lamp"].Tip(Tip.BackDeskLamp);
        wall["desk-inkstone"].Tip(Tip.BackDeskInkstone);
        wall["desk-gears"].Tip(Tip.BackDeskGears);
        wall["desk-spectacles"].Tip(Tip.BackDeskSpectacles);
        wall["desk-stool"].Tip(Tip.BackDeskStool);
    }

    private void Clocks(Wall wall)
    {
        wall["niche"].Tip(Tip.BackNiche);
        wall["crying-mask"].PickUp(Item.CryingMask);
        wall["clocks-focus"].Zoom(5);
        manager.timeClockUp = WaterClock(wall, "bell", 5, 40, Tip.BackBellClock);
        manager.timeClockDown = WaterClock(wall, "drum", 7, 20, Tip.BackDrumClock);
        manager.dropTip_Yinshuiji = wall["dispenser"].DropTarget(Tip.BackDispenser);
        wall["dispenser"].Animation("pour");
        wall["water-wheel"].Tip(Tip.BackWaterWheel);
        var wheel = wall["water-wheel"].Motion("wheel-turn");
        // The wheel waits for the length of the pour clip, so that it starts turning when the
        // pouring ends.
        manager.dropTip_Yinshuiji.OnSuccess.Add(() => Timers.After(wall.Drawing.Clips["pour"].Length, () => wheel.Enabled = true));
        // The pour is not played again in a restored game, so the wheel turns at once.
        kit.WhenRestored(() => manager.dropTip_Yinshuiji.IsDropSuccess, () => wheel.Enabled = true);

        // One swap fills two fields: the manager opens it as swapBaoxiangui when the keypad is
        // solved, and reads it as swap_mimaDoor before it lets the masks open the yard door.
        manager.swapBaoxiangui = manager.swap_mimaDoor =
            wall["safe"].Swap("safe-shut", "safe-open", "s1/safe-door", locked: true, Tip.BackSafe);
        // The handle starts at 90 degrees, and UnlockSafe turns it to 0.
        wall["safe-handle"].Node.LocalAngle = 90;
        manager.feature_baoxiangui = wall["safe-keypad"].Opens(closeUps.Keypad);
        // This has to be the same keypad that the layer above opens, or solving it would not reach
        // UnlockSafe.
        manager.pwBoard = closeUps.Keypad;
        wall["crank"].PickUp(Item.Crank).OnGet.Add(() => Play.Story(Story.SafeOpened));
        var card = wall["safe-card"].Zoom(3.6f);
        EventListener.Execute(card).OnClick.Add(_ => Play.BlinkTip(Tip.BackSafeCard, card.Node));
        wall["clocks-plan"].Tip(Tip.BackClocksPlan);
        wall["clocks-shelf"].Tip(Tip.BackClocksShelf);
        wall["oil-can"].Tip(Tip.BackOilCan);
    }

    /// <summary>
    /// Builds one of the paired clocks from its name: "bell" gives the layers bell-clock, bell-hour
    /// and bell-minute. A clock that reaches its time stays adjustable, because the manager locks
    /// the two together once both are right.
    /// </summary>
    private static TimeClock WaterClock(Wall wall, string name, int hour, int minute, TipId tip)
    {
        wall[$"{name}-clock"].Tip(tip);
        var clock = wall[$"{name}-clock"].Clock($"{name}-hour", $"{name}-minute", hour, minute, "s1/ratchet");
        (clock.canOperation, clock.isSuccessCantOperation) = (true, false);
        return clock;
    }

    private void YardDoor(Wall wall)
    {
        wall["masks-focus"].Zoom(6);
        manager.mianjuDrop = wall["mask-slots"].Node.Add(new MultipleDropHelper
        {
            dropGetDatas =
            [
                Slot("left", "crying", Item.CryingMask),
                Slot("middle", "laughing", Item.LaughingMask),
                Slot("right", "snoring", Item.SnoringMask),
            ],
        });
        manager.go_mianjuClick = wall["turning-masks"].Node;
        // One angle for each child of turning-masks, in child order, since the manager pairs the
        // two lists by position and Zip drops any surplus on either side. Each is a whole number
        // of 45-degree taps: 3, 7 and 2.
        manager.targetAngleZ = [135, 315, 90];
        // The masks are looked up again by name, so each child must also be a layer of this wall.
        foreach (var mask in manager.go_mianjuClick.Children)
            wall[mask.Name].Clickable();

        // CheckMasks opens this door with ForceSwitch alone and, unlike with the safe, does not
        // set canSwap.
        manager.swap_mianjuDoor = wall["yard-door"].Swap("yard-door-shut", "yard-door-open", locked: true, lockedTip: Tip.BackYardDoor);
        manager.btn_mjSwitchScene = wall["to-yard"].Exit(Views.Bicycle, "s1/steps");
        wall["erhu"].Tip(Tip.BackErhu, "s1/erhu");
        wall["rain-cape"].Tip(Tip.BackRainCape);
        wall["broom"].Tip(Tip.BackBroom);
        wall["door-boots"].Tip(Tip.BackDoorBoots);

        // Pairs a slot with the mask shown in it: "left" and "crying" give slot-left and
        // placed-crying. The placed mask is itself a pick-up of the same item, so it can be taken
        // out again until the turning masks replace it.
        MultipleDropHelper.DropGetData Slot(string place, string face, ItemId item) =>
            new() { dropTip = wall[$"slot-{place}"].DropTarget(Tip.BackMaskSlots), taragetGet = wall[$"placed-{face}"].PickUp(item) };
    }

    private void Store(Wall wall)
    {
        wall["to-hall"].Exit(Views.Mirror, "s1/steps");
        wall["jar-one"].DropTarget(Tip.BackJarOne, tapSound: "s1/jar-1");
        wall["jar-two"].DropTarget(Tip.BackJarTwo, tapSound: "s1/jar-2");
        wall["jar-three"].DropTarget(Tip.BackJarThree, tapSound: "s1/jar-3");
        // Of the five jars, only this one shows the dropped item and reveals something.
        wall["jar-four"].DropTarget(Tip.BackJarFour, showsItem: true, "s1/jar-thud").Reveals(wall["hammer"].PickUp(Item.Hammer));
        wall["jar-five"].DropTarget(Tip.BackJarFive, tapSound: "s1/jar-5");

        manager.lianziGet = wall["chain"].PickUp(Item.Chain, "s1/chain");
        // The mask still hanging is linked to the chain; the one that falls when the chain is
        // taken is the separate pick-up below, moved by DropMask.
        manager.lianziGet.linkGo = wall["hanging-mask"].Tip(Tip.BackHangingMask, "s1/snore").Node;
        manager.mianjuGet = wall["snoring-mask"].PickUp(Item.SnoringMask);
        wall["kite"].Tip(Tip.BackKite);
        wall["dried-gourds"].Tip(Tip.BackDriedGourds);
        wall["store-sack"].Tip(Tip.BackStoreSack);
        wall["store-shelf"].Tip(Tip.BackStoreShelf);
        wall["store-persimmons"].Tip(Tip.BackStorePersimmons);
    }
}

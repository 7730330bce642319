/*
 * Sets up the two walls of the court and hands their parts to the objects that run them. Build
 * makes the burner wall first, where the painted board's drop target goes to the manager and also
 * into the element box, and then the altar wall. WireActivityRoom subscribes to that drop target,
 * so Build has to run before it. Burner and Altar hold null until Build has set them.
 */
using Wendle.Chapters.Three.Features;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Three.Rooms;

/// <summary>Builds the court before the temple: the incense burner and the painted board, and the altar under the eaves.</summary>
internal sealed class Court(ChapterKit kit, SceneManager_Thrid manager)
{
    public Third_xianglu Burner { get; private set; } = null!;

    public Wall Altar { get; private set; } = null!;

    public void Build()
    {
        var room = kit.AddRoom("Court");
        BurnerWall(room.AddWall("court-burner"));
        Altar = room.AddWall("court-altar");
        AltarWall(Altar);
    }

    private void BurnerWall(Wall wall)
    {
        manager.dropTip_Yanhuaban = wall["board"].DropTarget(Tip.CourtBoard);
        // WireActivityRoom plays the board's animation on a drop and completes the hint at its
        // end; a restored save marks it played instead.
        wall["board"].Animation("hang");
        wall["board-fallen"].Tip(Tip.CourtBoard);
        wall["board-hung"].Tip(Tip.CourtBoardHung);
        wall["ginkgo"].Tip(Tip.CourtGinkgo);
        wall["hopscotch"].Tip(Tip.CourtHopscotch);
        wall["to-activity"].Exit(Views.CourtDoor);

        Burner = new Third_xianglu();
        var inside = wall.AddCloseUp("court-incense", Burner);
        wall["burner"].Opens(Burner);
        Burner.linkTransGaizi = inside["burner-lid"].Tip(Tip.CourtBurnerLid).Node;
        Burner.dropTip_Xianglu = inside["burner-bowl"].DropTarget(Tip.CourtBurnerBowl);
        Burner.dropTip_Xianglu.multiplyDrop = true;
        Burner.water = inside["burner-water"].Sprite;
        Burner.ziRedai = inside["burner-pack"].Sprite;
        Burner.go_Smoke = inside["burner-smoke"].Node;
        inside["burner-smoke"].Loop("smoke");
        Burner.go_WuxingOpen = inside["burner-turned"].Node;
        // Range(1, 5) yields 1 to 5, so the array holds element-1 to element-5 in that order, with
        // element-1 at index 0.
        SpriteRenderer[] pictures = [.. Enumerable.Range(1, 5).Select(i => inside[$"element-{i}"].Sprite)];
        var box = new Thrid_UIJiguanhe(kit, manager.dropTip_Yanhuaban, Burner, pictures, Burner.SuccessOpen, Item.TornRight);
        Burner.feature_Wuxing = inside["element-box"].Opens(box, "common/c_打开木盒");
        // A save can hold both flags true while the burner is not yet complete. TurnOver is then
        // called on restore, so that state does not stay stuck; once IsComplete is true the
        // condition fails and nothing is repeated.
        kit.WhenRestored(() => Burner is { IsWater: true, IsZirebao: true, IsComplete: false }, Burner.TurnOver);
    }

    private void AltarWall(Wall wall)
    {
        wall["altar-table"].Tip(Tip.CourtAltar);
        ItemId[] drawn = [Item.StickUpper, Item.StickMiddle, Item.StickLower, Item.Mallet];
        Node[] standing = [.. Enumerable.Range(1, 4).Select(i => wall[$"pot-stick-{i}"].Node)];
        // The index starts at 0 and the names at 1: StickUpper at 0 is stick-1, and Mallet at 3 is
        // stick-4. Reordering the drawn items would therefore give a different item to each moved
        // stick.
        InterableGet[] fallen = [.. drawn.Select((item, i) => wall[$"stick-{i + 1}"].PickUp(item, "common/c_木质掉落轻"))];
        wall["stick-pot"].Opens(new Thrid_UIGuiqian(kit, standing, fallen));
        wall["peg-box"].Opens(new Thrid_UIChatuJIguan(kit, Item.BlankSheet), "common/c_打开木盒");
        wall["rain-barrel"].Tip(Tip.CourtRainBarrel);
        wall["mug"].PickUp(Item.MugOfWater);
        wall["main-gate"].Tip(Tip.CourtMainGate);
        wall["hall-doors"].Tip(Tip.CourtHallDoors);
    }
}

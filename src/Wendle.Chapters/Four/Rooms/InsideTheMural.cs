/*
 * Build makes a room of three walls, and a method for each finds the drawn parts by name, gives
 * them their behaviour and hands them to the manager, which runs the story with them. The well's
 * method has to run before the other two, because it fills the row of gift places from which the
 * cabinet and the figure each take one. Several arrays here are matched by index with arrays in
 * the manager and in the inscription puzzle, so their order is part of the logic.
 */
using Wendle.Chapters.Four.Puzzles;

namespace Wendle.Chapters.Four.Rooms;

/// <summary>Builds the painted garden inside the mural: the well and the sisters, the inscription and the cabinet, the tree.</summary>
internal sealed class InsideTheMural(ChapterKit kit, SceneManager_Fourth manager)
{
    private const float CabinetZoom = 4.2f;

    /// <summary>
    /// Same order as dictWordIndex in Fourth_WordWall, where 声 is 0 and 感 is 4: the wall uses that
    /// number to index the views, the fragments and the right pieces built from this array. The
    /// digit in gan3 keeps the fifth word's layers apart from the third's.
    /// </summary>
    private static readonly string[] Words = ["sheng", "cai", "gan", "fang", "gan3"];

    /// <summary>
    /// The index is the gift place's number, used in the layer name gift-0 to gift-7 and in the
    /// manager's Exchange steps. Places 2, 6 and 7 are also picked by number in code, so a new gift
    /// can't be put in the middle without changing those.
    /// </summary>
    private static readonly TipId[] Gifts =
        [Tip.GiftWhite, Tip.GiftColour, Tip.GiftHoney, Tip.GiftSweet, Tip.GiftFlower, Tip.GiftScented, Tip.GiftHeart, Tip.GiftRealHeart];

    /// <summary>The cabinet's strips are whole at these offsets, top to bottom.</summary>
    private static readonly float[] StripTargets = [0, 5 / 14f, 9 / 14f, 12 / 14f];

    /// <summary>
    /// Each name finds three layers in the figure's close-up: the point itself, its needle and its
    /// glow.
    /// </summary>
    private static readonly (string Point, TipId Tip)[] Points =
        [("ear", Tip.PointEar), ("eye", Tip.PointEye), ("mouth", Tip.PointMouth), ("nose", Tip.PointNose), ("hand", Tip.PointHand)];

    public void Build()
    {
        var room = kit.AddRoom("InsideTheMural");
        // First, since InscriptionWall reads dropTip_Girl[2] and Pavilion reads dropTip_Girl[6].
        // That array is empty until Well fills it, and indexing it would throw.
        Well(room.AddWall("painted-well"));
        var wall = room.AddWall("painted-wall");
        Pavilion(room.AddWall("painted-pavilion"));
        InscriptionWall(wall);
    }

    private void Well(Wall wall)
    {
        var well = manager.dropTip_Jing = wall["well"].DropTarget(Tip.Well);
        well.multiplyDrop = true;

        // The sisters take turns at the well; which of them stands there is kept by a swap on the garden behind them.
        manager.swap_Girl = wall["painted-garden"].Swap("sister-elder", "sister-younger", locked: true);
        wall["sister-elder"].Tip(Tip.ElderSister);
        wall["sister-younger"].Tip(Tip.YoungerSister);
        manager.sp_jiejie = wall["sisters-elder"].Sprite;
        manager.sp_meimei = wall["sisters-younger"].Sprite;
        manager.dropTip_Girl = [.. Gifts.Select((tip, i) => wall[$"gift-{i}"].DropTarget(tip))];

        manager.get_Needles = wall["needle-case"].PickUp(Item.NeedleCase);
        manager.get_Honey = Rising(wall, "well-honey", Item.Honey);
        manager.get_RealHeart = Rising(wall, "well-heart", Item.RealHeart);
        manager.get_WellSeed = Rising(wall, "well-seed", Item.WellSeed);
    }

    /// <summary>What the well raises: it rises to where it is drawn, and hums until it is taken.</summary>
    private InterableGet Rising(Wall wall, string layer, ItemId item)
    {
        var get = wall[layer].PickUp(item);
        wall[layer].Sound("s4/s4_井持续冒光_loop", loops: true);
        // Records the drawn position before anything moves the node. The manager starts the rise
        // below this point and bobs above it, and looks it up by key, so a thing raised without an
        // entry would throw.
        manager.risenAt[get] = get.Node.LocalPosition;
        return get;
    }

    private void InscriptionWall(Wall wall)
    {
        var words = manager.wordWall = wall["word-wall"].Node.Add(new Fourth_WordWall());
        wall["word-wall"].Tip(Tip.WordWall);
        manager.firstListener_WordWall = wall["word-wall"].Node.Add(new FirstStateListener { firstClickStoryID = Story.Inscription });
        words.drop = wall["word-gap"].PieceSlot();
        // Eight studs for four fragments: the wall gives each fragment a stud of its own, so there
        // must be at least as many studs as fragments in a word.
        words.pos = [.. Enumerable.Range(1, 8).Select(stud => wall[$"stud-{stud}"].Node)];
        // The studs' own sprites, so every stud node must carry a SpriteRenderer.
        words.posSRGroup = [.. words.pos.Select(stud => stud.Require<SpriteRenderer>())];
        words.wordViews = [.. Words.Select(word => wall[$"word-{word}"].Node)];
        words.wordDatas = [.. Words.Select(word => new Fourth_WordWall.WordData([.. Enumerable.Range(1, 4).Select(k => wall[$"{word}-{k}"].Piece())]))];
        // Fragment 1 of each word is the right one. Its pick-up sits on the same node as its
        // piece, because the wall knows a right drop by comparing the two nodes. The ids count on
        // from SoundFragment in the order of Words, so they must be consecutive. CanGet is off, as
        // the wall itself puts the fragment in the bag.
        words.targetGets = [.. Words.Select((word, i) => wall[$"{word}-1"].Node.Add(new InterableGet { ItemID = Item.SoundFragment + i, canGetLinkCollider = false, CanGet = false }))];

        var cabinet = new Fourth_Guizi { targetOffSetX = StripTargets, dropTip_girl_mitang = manager.dropTip_Girl[2] };
        cabinet.focus = wall["cabinet-strips"].Zoom(CabinetZoom);
        wall["cabinet-strips"].Tip(Tip.Cabinet);
        wall["cabinet-strips"].Node.Add(cabinet);
        // Strip k pairs with StripTargets[k - 1]: strip-2, for one, is whole at 5/14, about 0.357.
        cabinet.sr_shiju = [.. Enumerable.Range(1, 4).Select(strip => StripOf(wall, strip))];
        cabinet.dragLoopSound = wall["cabinet-strips"].Node.Add<DragLoopSound>();
        cabinet.interableSwap = wall["painted-hall"].Swap("cabinet-shut", "cabinet-open", locked: true, lockedTip: Tip.Cabinet);
        cabinet.contents = [wall["honey-pot"].PickUp(Item.HoneyPot), wall["bronze-key"].PickUp(Item.BronzeKey)];
        wall["cabinet-open"].Tip(Tip.Cupboard);
    }

    private static SpriteRenderer StripOf(Wall wall, int strip)
    {
        wall[$"strip-{strip}"].Solid();
        return wall[$"strip-{strip}"].Sprite;
    }

    private void Pavilion(Wall wall)
    {
        wall["tree"].Tip(Tip.Tree);
        manager.go_flowerWhite = wall["tree-white"].Node;
        manager.go_flowerCai = wall["tree-colour"].Node;
        manager.sp_TreeFlower = wall["tree-flowers"].Sprite;
        manager.get_WhiteFlower = wall["white-flower"].PickUp(Item.WhiteFlower);
        // Not interchangeable: the manager lets the first be picked when the tree gets its
        // colours, and the second only after the gift at place 3.
        manager.get_ColourFlowers = [wall["colour-flower-1"].PickUp(Item.ColourFlower1), wall["colour-flower-2"].PickUp(Item.ColourFlower2)];
        manager.get_ScentedFlower = wall["scented-flower"].PickUp(Item.ScentedFlower);
        manager.dropTip_Zhuzi = wall["pillar"].DropTarget(Tip.Pillar, showsItem: true);

        // Place 6 is where the wooden heart found in this close-up is given.
        var body = new Fourth_Body { dropTip_girl_woodHeart = manager.dropTip_Girl[6] };
        var inside = wall.AddCloseUp("figure", body);
        body.get_Heart = inside["wooden-heart"].PickUp(Item.WoodenHeart);
        body.bodyDatas =
        [
            .. Points.Select(point => new Fourth_Body.BodyData(
                inside[$"point-{point.Point}"].DropTarget(point.Tip),
                inside[$"point-{point.Point}-needle"].Sprite,
                inside[$"point-{point.Point}-glow"].Sprite)),
        ];
        body.feature_yaodai = wall["figure"].Opens(body);
    }
}

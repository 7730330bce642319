/*
 * Builds the star room as three walls, looking up each drawn layer by name and giving it a tip, a
 * pick-up, a drop target, a zoom or a close-up to open. The puzzles keep their own rules; this
 * code hands them the nodes they work on, through object initialisers and the public fields of
 * SceneManager_Second and the close-ups. The close-ups must exist before Build runs, since Door
 * and Desk write into Soldier and Lamp. Layer names are the link to the drawing, so renaming a
 * layer means changing its string here.
 */
using Wendle.Chapters.Two.CloseUps;
using Wendle.Chapters.Two.Puzzles;

namespace Wendle.Chapters.Two.Rooms;

/// <summary>Builds the star room behind the study: the door of stars with the turtle, his dynamo, and his star desk.</summary>
internal sealed class StarRoom(ChapterKit kit, SceneManager_Second manager, TwoCloseUps closeUps)
{
    /// <summary>
    /// Beads, holes and glows are each listed by walking this array, so one index means one colour
    /// in all three: index 2 is bead-gold, hole-gold and glow-gold. A colour added here needs a
    /// layer of each kind.
    /// </summary>
    private static readonly string[] Colours = ["cinnabar", "jade", "gold", "ink", "ochre", "malachite", "azurite"];

    /// <summary>The beads that drop out of the finished turtle, and the ring of the door that takes each.</summary>
    private static readonly (string Colour, ItemId Bead, TipId Ring)[] Falling =
    [
        ("gold", Item.GoldBead, Tip.StarSocketGold), ("jade", Item.JadeBead, Tip.StarSocketJade),
        ("cinnabar", Item.CinnabarBead, Tip.StarSocketCinnabar),
    ];

    /// <summary>In the drawing's pixels, how far beyond the beads and holes the lodestone may be carried.</summary>
    private const float MagnetRoom = 60;

    public void Build()
    {
        var room = kit.AddRoom("StarRoom");
        Door(room.AddWall("star-door"));
        Engine(room.AddWall("star-engine"));
        Desk(room.AddWall("star-desk"));
    }

    private void Door(Wall wall)
    {
        wall["ceiling-dipper"].Tip(Tip.StarCeiling);
        wall["star-door-things"].Tip(Tip.StarRoomWall);
        wall["to-study-shelf"].Exit(Views.Shelf);
        wall["star-door"].Tip(Tip.StarDoor);
        wall["turtle-table"].Tip(Tip.StarTurtleTable);
        wall["bead-tray"].Tip(Tip.StarBeadTray);
        // The same id is the photograph close-up's failItemID, which goes back to the bar if the
        // print is left unmended and is taken out once it is mended.
        wall["torn-photo"].PickUp(Item.TornPhotograph);
        wall["soldier"].Opens(closeUps.Soldier);
        // The soldier's ShowSolved hides this head together with the one in his close-up, so the
        // field must be set before he can be solved or restored as solved.
        closeUps.Soldier.go_Linkhead = wall["soldier-head"].Node;

        var doorFocus = wall["star-door-focus"].Zoom(4.5f);
        // Index counts from 0 and the socket layers from 1, so gold gets socket-1, jade socket-2
        // and cinnabar socket-3. Reordering Falling moves the beads to other sockets.
        manager.drop_xingxiuzhu = wall["star-door"].Node.Add(new MultipleDropHelper
        {
            dropGetDatas = [.. Falling.Index().Select(ring => Socket(wall, ring.Index + 1, ring.Item))],
        });
        // Second_Door below copies the turtle and the sockets out of the manager as it is built,
        // so both must be assigned first.
        manager.turtle = Turtle(wall);
        wall["star-door-focus"].Node.Add(new Second_Door
        {
            interableFocus = doorFocus,
            second_QixingGui = manager.turtle,
            sockets = manager.drop_xingxiuzhu,
        });
    }

    /// <summary>A ring of the door: a place in it that takes its own bead, and the bead lying in it, which starts hidden.</summary>
    private static MultipleDropHelper.DropGetData Socket(Wall wall, int socket, (string Colour, ItemId Bead, TipId Ring) ring)
    {
        var placed = wall[$"socket-{socket}"];
        var place = wall["star-door"].Node.AddChild($"ring-{ring.Colour}");
        place.LocalPosition = placed.Node.LocalPosition;
        // The layer's hit box is in the drawing's pixels and the collider is in world units, hence
        // the division: at 100 pixels to the unit, a box 50 wide would become 0.5.
        var box = Targets.Fair(placed.Layer.Hit).Scaled(1 / Screen.PixelsPerUnit);
        place.Add(new BoxCollider2D { Offset = box.Center, Size = box.Size });
        place.Add<Collider2DGroup>().InitComponents();
        place.Tag = VantTagLayerPrefs.Tags.InterableObject;
        return new() { dropTip = place.Add(new InterableDropTip { itemID = ring.Ring }), taragetGet = placed.PickUp(ring.Bead) };
    }

    private Second_QixingGui Turtle(Wall wall)
    {
        var focus = wall["turtle-focus"].Zoom(2.6f);
        var beads = Colours.Select(colour => wall[$"bead-{colour}"]).ToList();
        var holes = Colours.Select(colour => wall[$"hole-{colour}"]).ToList();
        // Each layer counts as a point, a rectangle of no size at its position, and the union
        // spans all fourteen before it is grown. If they ran from x 100 to 400, the lodestone
        // could go from 40 to 460. Aggregate has no seed and would throw on an empty list.
        var box = beads.Concat(holes).Select(layer => Rect.Around(layer.Layer.Position, Vector2.Zero))
            .Aggregate((all, next) => all.Union(next)).Grown(MagnetRoom);
        // Spreading holes through Hole also adds their colliders, so that sequence must be walked
        // only once. The two lists made from Falling share its order, pairing each bead on the
        // turtle with the fallen one that can be picked up.
        var turtle = wall["turtle"].Node.Add(new Second_QixingGui
        {
            dropTip = wall["turtle"].DropTarget(Tip.StarTurtle),
            focus = focus,
            trans_Magnet = wall["magnet"].DragsWithin(box, "/s2_拖拽磁铁"),
            zhuzhiParent = wall["bead-tray"].Node,
            list_transZhuzi = [.. beads.Select(bead => bead.Node)],
            trans_ZhuziPos = [.. holes.Select(Hole)],
            glowSps = [.. Colours.Select(colour => wall[$"glow-{colour}"].Node)],
            lines = [wall["turtle-lines"].Node],
            linkDownZhuzi = [.. Falling.Select(fallen => wall[$"bead-{fallen.Colour}"].Node)],
            targetDownZhuzi = [.. Falling.Select(fallen => wall[$"fallen-{fallen.Colour}"].PickUp(fallen.Bead))],
        });
        // Both conditions are lambdas, so they read the turtle's state when they are run, not
        // while the room is being built. They exclude each other: a finished turtle is shown
        // solved, and one that has only been given its lodestone shows that.
        kit.WhenRestored(() => turtle.isComplete, turtle.ShowSolved);
        kit.WhenRestored(() => !turtle.isComplete && turtle.dropTip.IsDropSuccess, turtle.ShowMagnet);
        return turtle;
    }

    /// <summary>A hole takes a tap only where it is drawn: zoomed in, a fair box would cover the turtle's whole back.</summary>
    private static Node Hole(Prop hole)
    {
        var box = hole.Layer.Hit.Scaled(1 / Screen.PixelsPerUnit);
        // The collider starts disabled, so a hole takes no tap until it is enabled.
        hole.Node.Add(new BoxCollider2D { Offset = box.Center, Size = box.Size, Enabled = false });
        return hole.Node;
    }

    private void Engine(Wall wall)
    {
        wall["engine"].Tip(Tip.EngineDynamo);
        wall["bulbs"].Tip(Tip.EngineBulbs);
        manager.go_lights = [.. Enumerable.Range(1, 4).Select(bulb => wall[$"bulb-{bulb}"].Node)];
        wall["pump"].Tip(Tip.EnginePump);
        wall["engine-shelf"].Tip(Tip.EngineShelf);
        wall["engine-floor"].Tip(Tip.EngineFloor);
        // Added to the manager's collection, not assigned, so tapes entered earlier stay in it.
        manager.get_jiaobu.Add(Workshop.Tape(wall["tape-star"]));

        manager.dropTip_WaterZhuangzhi = wall["trough"].DropTarget(Tip.EngineTrough);
        manager.troughMended = [wall["pipe-tape"].Node, wall["trough-stream"].Node, wall["trough-water"].Node];
        manager.troughCracked = [wall["pipe-crack"].Node, wall["trough-arm-up"].Node];
        manager.dropTip_Shulong = wall["wheel-hook"].DropTarget(Tip.EngineHook, showsItem: true);
        wall["wheel-hook"].Sound("/s2_shulong_loop", loops: true);
        manager.dropTip_Shuiliu = wall["spout"].DropTarget(Tip.EngineSpout);
        wall["spout"].Sound("/s2_shuiliu_loop", loops: true);

        wall["mouse-hole"].DropTarget(Tip.EngineMouseHole);
        wall["nest-photo"].PickUp(Item.PhotoCorner);
        manager.get_shulong = wall["mouse-wheel"].PickUp(Item.MouseWheel);
        manager.dropTip_Jiguan = wall["trap"].DropTarget(Tip.EngineTrap);
        manager.dropTip_Jiguan2 = wall["trap-baited"].DropTarget(Tip.EngineTrapBaited);
    }

    private void Desk(Wall wall)
    {
        wall["star-desk-things"].Tip(Tip.DeskThings);
        wall["star-table"].Tip(Tip.DeskTable);
        wall["star-desk-floor"].Tip(Tip.DeskFloor);
        wall["cork-board"].Tip(Tip.DeskCorkBoard);
        wall["lamp-moth"].Tip(Tip.DeskMoth);
        wall["brush-washer"].PickUp(Item.BrushWasher);
        wall["biscuit"].PickUp(Item.Biscuit);
        // The lamp looks a dropped slip up by these ids in trans_Shadow, and a slip with no entry
        // there is sent back to the bar.
        ItemId[] slips = [Item.BlankSlip1, Item.BlankSlip2, Item.BlankSlip3];
        foreach (var (slip, item) in slips.Index())
            wall[$"slip-{slip + 1}"].PickUp(item);
        wall["desk-drawer"].Swap("desk-drawer-shut", "desk-drawer-open");
        wall["photo-strip"].PickUp(Item.PhotoStrip);

        wall["desk-lamp"].Opens(closeUps.Lamp);
        manager.lamp = closeUps.Lamp;
        manager.lampCordLit = wall["lamp-cord-lit"].Node;
        // The lamp's switch sets this light and the close-up's own in one statement, which keeps
        // the room in step with the close-up. The field has no node until this line.
        closeUps.Lamp.go_Linklight = wall["desk-lamp-light"].Node;

        StarCabinet(wall);
        wall["diary"].Opens(closeUps.Diary, Cue.PageTurn);
        wall["wendle-diary"].Opens(closeUps.WendleDiary, Cue.PageTurn);
    }

    private static void StarCabinet(Wall wall)
    {
        var cabinet = wall["star-cabinet"];
        cabinet.DropTarget(Tip.DeskStarCabinet);
        var open = wall["star-cabinet-open"];
        // The swap starts locked, so the cabinet stays shut until canSwap is set; Second_Guimen
        // receives the swap below, along with the sliding blocks.
        var swap = cabinet.Node.Add(new InterableSwap
        {
            swapClose = cabinet.Node.AddChild("star-cabinet-shut").Add(new SwapItem()),
            swapOpen = open.Node.Add(new SwapItem()),
            swapAudioClip = "/s2_jiesuo",
            canSwap = false,
        });
        var focus = wall["star-cabinet-focus"].Zoom(3.4f);
        // Nine points and eight tiles leave one cell of the three-by-three board free, and that
        // gap is what lets a tile slide.
        var cells = Enumerable.Range(1, 9).Select(point => $"tile-point-{point}").ToList();
        var tiles = Enumerable.Range(1, 8).Select(tile => $"tile-{tile}").ToList();
        var blocks = wall.AddSlidingBlocks(3, cells, tiles);
        blocks.SlideSound = "/s2_拖拽滑块";
        blocks.SlideSeconds = 0.2f;
        cabinet.Node.Add(new Second_Guimen { blocks = blocks, swap_Door = swap, interableFocus = focus });
    }
}

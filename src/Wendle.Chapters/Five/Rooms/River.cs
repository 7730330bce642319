/*
 * Builds one room of three walls, turning each wall's named layers into tips, pick-ups, drop
 * targets and puzzle components, and adds a close-up for choosing an axe. The waterfall, the tree
 * and the bridge are stored on the manager, along with the bridge's socket, crossing and river
 * god. One table of characters feeds both the waterfall's hollows and the tree, so a new character
 * needs an entry there and its matching layers on both walls.
 */
using Wendle.Chapters.Five.CloseUps;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five.Rooms;

/// <summary>Builds the river by moonlight: the waterfall, the word tree and the drawbridge.</summary>
internal sealed class River(ChapterKit kit, SceneManager_Fifth manager)
{
    /// <summary>
    /// Counts the layers named waterfall-slot-1 to waterfall-slot-6. It is separate from the four
    /// entries in Words, so changing one does not change the other.
    /// </summary>
    private const int Slots = 6;

    /// <summary>The characters, as the tree's layers and the waterfall's hollows are named.</summary>
    private static readonly (string Name, ItemId Item, TipId Hollow)[] Words =
    [
        ("sheng", Item.WordSheng, Tip.HollowSheng), ("cai", Item.WordCai, Tip.HollowCai),
        ("gan", Item.WordGan, Tip.HollowGan), ("fang", Item.WordFang, Tip.HollowFang),
    ];

    /// <summary>The characters that no hollow wants: the water takes them.</summary>
    private static readonly (string Name, ItemId Item)[] Strays = [("shan", Item.WordShan), ("shui", Item.WordShui)];

    public void Build()
    {
        var room = kit.AddRoom("River");
        var waterfall = Waterfall(room.AddWall("river-waterfall"));
        manager.waterfall = waterfall;
        // The waterfall has to exist by now, because the tree is given its IsPlaced.
        manager.wordTree = Tree(room.AddWall("river-tree"), waterfall);
        Bridge(room.AddWall("river-bridge"));
        Axes();
    }

    private Fifth_WordWater Waterfall(Wall wall)
    {
        wall["mountain"].Tip(Tip.Mountain);
        wall["mountain-open"].Tip(Tip.Mountain);
        wall["cave"].Tip(Tip.Cave);
        wall["falls-rocks"].Tip(Tip.FallsRocks);
        // Made into a list because the same six props are used three times: for their tips, for
        // pos and for falls.
        var slots = Enumerable.Range(1, Slots).Select(i => wall[$"waterfall-slot-{i}"]).ToList();
        slots.ForEach(slot => slot.Tip(Tip.Waterfall));

        // The curtain takes no taps, so that what is dropped through it reaches the hollows.
        var curtain = wall["waterfall"];
        // Both dropTipWords and words are drawn from Words in its order, so equal indexes belong
        // together: index 1 is word-spot-cai and Item.WordCai. The falls array holds seven nodes,
        // the curtain first and then the six slots.
        return curtain.Node.Add(new Fifth_WordWater
        {
            getsIgnore = [Item.WordPole, Item.BridgeHandle, Item.GoldenAxe, Item.SilverAxe, Item.IronAxe, Item.Scabbard, Item.Wand, Item.Stool],
            animaOpenMount = wall["mountain"].Animation("open-mountain"),
            pos = [.. slots.Select(slot => slot.Node)],
            dropTipWords = [.. Words.Select(word => wall[$"word-spot-{word.Name}"].DropTarget(word.Hollow))],
            words = [.. Words.Select(word => word.Item)],
            myAudioSource = curtain.Sound(Cues.WaterfallLoop, loops: true),
            falls = [curtain.Node, .. slots.Select(slot => slot.Node)],
            handle = wall["bridge-handle"].PickUp(Item.BridgeHandle),
        });
    }

    private static Fifth_WordTree Tree(Wall wall, Fifth_WordWater waterfall)
    {
        wall["word-tree"].Tip(Tip.WordTree);
        wall["mooring-post"].Tip(Tip.MooringPost);
        wall["river-moon"].Tip(Tip.RiverMoon);
        var tree = wall["word-tree"].Node.Add(new Fifth_WordTree { tool = wall["word-pole"].PickUp(Item.WordPole), isPlaced = waterfall.IsPlaced });
        // The strays follow the four wanted characters, so tree.words ends with shan at index 4
        // and shui at index 5.
        foreach (var (name, item) in Words.Select(word => (word.Name, word.Item)).Concat(Strays))
        {
            // Out of reach by hand: a tap says so, and only the pole brings one down.
            var word = wall[$"word-{name}"].PickUp(item);
            (word.canGetLinkCollider, word.CanGet) = (false, false);
            EventListener.Execute(word.Node).OnClick.Add(_ => Play.BlinkTip(Tip.WordOutOfReach, word.Node));
            tree.words.Add(word);
        }

        return tree;
    }

    private void Bridge(Wall wall)
    {
        wall["far-shrine"].Tip(Tip.FarShrine);
        wall["river-lantern"].Tip(Tip.RiverLantern);
        wall["bridge-raised"].Tip(Tip.BridgeRaised);
        manager.bridgeSocket = wall["bridge-socket"].DropTarget(Tip.BridgeSocket);
        manager.riverGod = wall["river-god"].Tip(Tip.RiverGodWaits).Node;
        manager.objClick_Guoqiao = wall["crossing"].Clickable();

        // Reads objClick_Guoqiao back from the manager, so the crossing must be assigned first.
        // The groups in sp_Bridge are ordered raised, lowered, whole, at indexes 0 to 2.
        var bridge = new Fifth_Bridge
        {
            click_Switch = wall["bridge-switch"].Clickable(),
            sp_Bridge = [.. new[] { "bridge-raised", "bridge-lowered", "bridge-whole" }.Select(layer => Group(wall[layer]))],
            scabbard = wall["scabbard"].PickUp(Item.Scabbard),
            go_Btn = manager.objClick_Guoqiao.Node,
        };
        // Layer names count from 1 but the list from 0: vine-1, with its animation cut-1, is
        // dropTip_teng[0].
        for (int i = 1; i <= 3; i++)
        {
            bridge.dropTip_teng.Add(wall[$"vine-{i}"].DropTarget(Tip.Vine));
            wall[$"vine-{i}"].Animation($"cut-{i}");
        }

        // The scabbard starts out untakeable, and nothing in this class changes that.
        bridge.scabbard.CanGet = false;
        manager.bridge = wall["bridge-socket"].Node.Add(bridge);
    }

    /// <summary>
    /// Reuses a group already on the layer, and initialises it either way.
    /// </summary>
    private static SpriteRendererGroup Group(Prop layer)
    {
        var group = layer.Node.GetOrAdd<SpriteRendererGroup>();
        group.InitComponents();
        return group;
    }

    private void Axes()
    {
        var axes = new Fifth_UISelection { fuTouIDs = [Item.GoldenAxe, Item.SilverAxe, Item.IronAxe], isShowBackBtn = false };
        var sheet = kit.AddCloseUp("axes", axes, CloseUp.Axes);
        axes.textInfo = sheet["axes-text"].Text(TextStyle.OnPaper);
        // Keeps the order of fuTouIDs, so that index 0 is gold in the items, the buttons and their
        // groups alike.
        foreach (string button in new[] { "axe-button-gold", "axe-button-silver", "axe-button-iron" })
        {
            axes.btns.Add(sheet[button].Button());
            axes.cg_btns.Add(sheet[button].Group());
        }
    }
}

using Wendle.Chapters.Five.CloseUps;
using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five.Rooms;

/// <summary>Builds the river by moonlight: the waterfall, the word tree and the drawbridge.</summary>
internal sealed class River(ChapterKit kit, SceneManager_Fifth manager)
{
    public void Build()
    {
        var room = kit.AddRoom("River");
        Waterfall(room.AddWall("river-waterfall"));
        Tree(room.AddWall("river-tree"));
        Bridge(room.AddWall("river-bridge"));
        Axes();
    }

    private static void Waterfall(Wall wall)
    {
        wall["waterfall"].Tip(Tip.Waterfall);
        wall["mountain"].Tip(Tip.Mountain);
        wall["falls-rocks"].Tip(Tip.FallsRocks);
    }

    private static void Tree(Wall wall)
    {
        wall["word-tree"].Tip(Tip.WordTree);
        wall["mooring-post"].Tip(Tip.MooringPost);
        wall["river-moon"].Tip(Tip.RiverMoon);
    }

    private void Bridge(Wall wall)
    {
        wall["far-shrine"].Tip(Tip.FarShrine);
        wall["river-lantern"].Tip(Tip.RiverLantern);
        wall["bridge-raised"].Tip(Tip.BridgeRaised);
        manager.bridgeSocket = wall["bridge-socket"].DropTarget(Tip.BridgeSocket);
        manager.riverGod = wall["river-god"].Tip(Tip.RiverGodWaits).Node;
        manager.objClick_Guoqiao = wall["crossing"].Clickable();

        var bridge = new Fifth_Bridge
        {
            click_Switch = wall["bridge-switch"].Clickable(),
            sp_Bridge = [.. new[] { "bridge-raised", "bridge-lowered", "bridge-whole" }.Select(layer => Group(wall[layer]))],
            scabbard = wall["scabbard"].PickUp(Item.Scabbard),
            go_Btn = manager.objClick_Guoqiao.Node,
        };
        for (int i = 1; i <= 3; i++)
        {
            bridge.dropTip_teng.Add(wall[$"vine-{i}"].DropTarget(Tip.Vine));
            wall[$"vine-{i}"].Animation($"cut-{i}");
        }

        bridge.scabbard.CanGet = false;
        manager.bridge = wall["bridge-socket"].Node.Add(bridge);
    }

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
        foreach (string button in new[] { "axe-button-gold", "axe-button-silver", "axe-button-iron" })
        {
            axes.btns.Add(sheet[button].Button());
            axes.cg_btns.Add(sheet[button].Group());
        }
    }
}

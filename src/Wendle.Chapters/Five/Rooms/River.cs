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
        wall["bridge-raised"].Tip(Tip.BridgeRaised);
        wall["bridge-socket"].Tip(Tip.BridgeSocket);
        wall["far-shrine"].Tip(Tip.FarShrine);
        wall["river-lantern"].Tip(Tip.RiverLantern);
        manager.objClick_Guoqiao = wall["crossing"].Clickable();
    }
}

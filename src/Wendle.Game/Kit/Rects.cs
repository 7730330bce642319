namespace Wendle.Game.Kit;

/// <summary>Short ways to build the plain parts of the interface.</summary>
public static class Rects
{
    /// <summary>A child that covers its parent.</summary>
    public static RectNode AddCover(this Node parent, string name) => parent.AddRect(name).Stretch();

    /// <summary>An invisible child, behind the others, that keeps the pointer off whatever lies under its parent.</summary>
    public static EmptyGraphic AddBlocker(this Node parent, string name = "blocker")
    {
        var blocker = parent.AddCover(name);
        blocker.MoveToFirst();
        return blocker.Add<EmptyGraphic>();
    }

    /// <summary>Makes a node a panel with a canvas group of its own.</summary>
    public static T AddPanel<T>(this Node node, T panel, bool isShown = false)
        where T : UI_PanelBase
    {
        (panel.m_CG, panel.isShow) = (node.GetOrAdd<CanvasGroup>(), isShown);
        panel.m_CG.SetShown(isShown);
        return node.Add(panel);
    }

    public static CanvasGroup Hidden(this CanvasGroup group)
    {
        group.SetShown(false);
        return group;
    }

    /// <summary>Moves a node's anchor up or down so that it has the given anchored height without moving itself.</summary>
    public static RectNode AnchorSoThatYIs(this RectNode node, float anchoredY)
    {
        float shift = (node.AnchoredY - anchoredY) / ((RectNode)node.Parent!).Height;
        node.AnchorAt(node.AnchorMin + new Vector2(0, shift)).AnchoredY = anchoredY;
        return node;
    }
}

namespace Wendle.Playing;

/// <summary>What a player can see and reach. It only looks: nothing here changes the game.</summary>
public static class Sight
{
    /// <summary>A target is tried at a grid of this many points a side, from its middle outwards.</summary>
    private const int Grid = 9;

    private static readonly Rect OnScreen = new Rect(Vector2.Zero, Screen.Size).Grown(-4);

    private static readonly Vector2[] Probes =
    [
        .. Enumerable.Range(0, Grid * Grid).Select(i => new Vector2((i % Grid) + 0.5f, (i / Grid) + 0.5f) / Grid)
            .OrderBy(point => Vector2.DistanceSquared(point, new Vector2(0.5f))),
    ];

    /// <summary>The nodes that a path such as "hint-view/close" leads to, at any depth for each step.</summary>
    public static IEnumerable<Node> Named(string path) => path.Split('/').Aggregate(
        Scenes.Active.Roots.AsEnumerable(),
        (nodes, step) => nodes.SelectMany(node => node.SelfAndDescendants()).Where(node => node.Name == step).Distinct());

    public static bool IsVisible(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.IsActiveInScene
                || above.Opacity < 0.5f
                || above.Get<CanvasGroup>() is { Alpha: < 0.5f }
                || above.Get<Canvas>() is { Enabled: false })
                return false;
        }

        return true;
    }

    public static bool Shows(string path) => Named(path).Any(IsVisible);

    /// <summary>A screen point at which the pointer would hit the node before anything else, or failing that one of its parts.</summary>
    public static Vector2? PointOn(Node node) => PointsOn(node).Cast<Vector2?>().FirstOrDefault();

    /// <summary>The screen points at which the pointer would hit the node or its parts before anything else, from its middle out.</summary>
    public static IEnumerable<Vector2> PointsOn(Node node)
    {
        if (!IsVisible(node))
            yield break;

        foreach (var target in node.SelfAndDescendants().Where(IsVisible))
        {
            foreach (var point in ProbesOf(target).Where(OnScreen.Contains))
            {
                if (EventSystem.HitTest(point) is [var nearest, ..] && nearest.Node == target)
                    yield return point;
            }
        }
    }

    public static Vector2 ScreenPointOf(Node node) => Camera.Main!.WorldToScreen(node.Position);

    /// <summary>The screen rectangle over the part of a node that the pointer can hit.</summary>
    public static Rect ScreenRectOf(Node node)
    {
        var corners = ProbesOf(node, [Vector2.Zero, Vector2.One]).ToArray();
        return corners.Length == 0 ? default : Rect.Between(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
    }

    /// <summary>The texts in view that do not fit their place, or that use a character which the typeface lacks.</summary>
    public static IEnumerable<string> BadTexts() =>
        from text in Scenes.Active.GetAll<Text>()
        where text.Enabled && IsVisible(text.Node) && (text.Layout.Overflows || text.Layout.Glyphs.Any(placed => placed.Glyph.IsMissing))
        select $"{text.Node.Path}: {text.Content}";

    private static IEnumerable<Vector2> ProbesOf(Node node) => ProbesOf(node, Probes);

    private static IEnumerable<Vector2> ProbesOf(Node node, IEnumerable<Vector2> shares)
    {
        var box = node.Get<Collider2D>() is BoxCollider2D collider ? Rect.Around(collider.Offset, collider.Size)
            : node.Get<LayerImage>()?.HitBox ?? (node as RectNode)?.Rect;
        return box is { } area
            ? shares.Select(share => Camera.Main!.WorldToScreen(node.ToWorld((area.Min + (area.Size * share)).WithZ())))
            : [];
    }
}

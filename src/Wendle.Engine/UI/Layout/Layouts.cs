namespace Wendle.Engine.UI;

/// <summary>Layout on demand, for code that cannot wait for the end of the frame.</summary>
public static class Layouts
{
    /// <summary>Applies the enabled layout rules at and below the node now, innermost first.</summary>
    public static void RebuildLayout(this RectNode node) => Apply(node, force: true);

    internal static void Apply(RectNode node, bool force)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { IsActive: true } child)
                Apply(child, force);
        }

        // A group aligns its children within the size that the fitter gives it.
        if (node.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Apply(force);
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Apply(force);
    }
}

/*
 * Compares the node's size with what its content prefers and writes only real differences, so that
 * LayoutSystem's passes can settle.
 */
namespace Wendle.Engine.UI;

/// <summary>Sizes its node to what the node's layout group, text or image prefers.</summary>
public sealed class ContentFitter : LayoutRule
{
    private const float Tolerance = 0.01f;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal override bool Apply(bool force)
    {
        if ((Node.Get<LayoutGroup>() ?? Node.Get<IPreferredSize>()) is not { } content)
            return false;

        var before = RectNode.Size;
        if (FitsWidth && Math.Abs(content.PreferredWidth - before.X) > Tolerance)
            RectNode.Width = content.PreferredWidth;
        // Read after the width is set, because a preferred height holds for the rectangle's
        // present width.
        if (FitsHeight && Math.Abs(content.PreferredHeight - before.Y) > Tolerance)
            RectNode.Height = content.PreferredHeight;
        return RectNode.Size != before;
    }
}

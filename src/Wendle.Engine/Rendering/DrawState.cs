namespace Wendle.Engine.Rendering;

/// <summary>What a drawable inherits from the nodes above it.</summary>
public struct DrawState()
{
    /// <summary>At 0, nothing at or below the node is drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to each drawable's own order.</summary>
    public int Order { get; set; }

    /// <summary>Equal orders are drawn in hierarchy order, whatever their z.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>The part of the world, in units, outside which nothing is drawn.</summary>
    public Rect? Clip { get; private set; }

    /// <summary>A drawable whose alpha limits what is drawn.</summary>
    public Drawable? Mask { get; set; }

    public void ClipTo(Rect world) =>
        Clip = Clip is { } outer ? Rect.Between(Vector2.Max(outer.Min, world.Min), Vector2.Min(outer.Max, world.Max)) : world;
}

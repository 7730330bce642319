namespace Wendle.Engine.Rendering;

/// <summary>A named picture with a size in screen pixels, which its texture may exceed for the sake of detail.</summary>
public sealed class Sprite(string name, Texture texture, Vector2 size)
{
    public Sprite(string name, Texture texture)
        : this(name, texture, new Vector2(texture.Width, texture.Height))
    {
    }

    public string Name => name;

    public Texture Texture => texture;

    public Vector2 Size => size;

    /// <summary>The point that it is placed by, as a fraction of its size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that keep their size when it is stretched as nine slices.</summary>
    public Borders Borders { get; init; }

    /// <summary>In pixels about the pivot.</summary>
    public Rect Rect => new(-size * Pivot, size);
}

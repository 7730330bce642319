using SkiaSharp;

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

    /// <summary>
    /// The texture coordinates of its outline. Unless given, the corners: top left, top right, bottom left, bottom right.
    /// </summary>
    public IReadOnlyList<Vector2> Outline { get => field ??= [Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.UnitX]; init; }

    /// <summary>In pixels about the pivot.</summary>
    public Rect Rect => new(-size * Pivot, size);

    /// <summary>Its size in device pixels while it is neither scaled nor zoomed into.</summary>
    internal SKSizeI RestingPixels(float screenScale) =>
        new(Math.Max(1, (int)MathF.Round(size.X * screenScale)), Math.Max(1, (int)MathF.Round(size.Y * screenScale)));

    /// <summary>The size of its texture to draw from: the resting one, or the full one when it is clearly enlarged.</summary>
    internal SKSizeI PixelsNeeded(Rect into, in Matrix3x2 toDevice, float screenScale)
    {
        const float Enlarged = 1.1f;
        var resting = RestingPixels(screenScale);
        return new Vector2(toDevice.M11, toDevice.M12).Length() * into.Width > (resting.Width * Enlarged) + 1 ? texture.Size : resting;
    }
}

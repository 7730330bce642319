namespace Wendle.Engine.Rendering;

/// <summary>
/// A component that draws. The renderer notices by itself when it moves, fades or changes colour, and redraws only then;
/// any other change of its looks must show in <see cref="Version"/>.
/// </summary>
public abstract partial class Drawable : Component
{
    private int invalidations;

    /// <summary>Multiplies everything drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher is drawn later. Equal orders are drawn from far to near, then in hierarchy order.</summary>
    public int Order { get; set; }

    /// <summary>The box around all that <see cref="Draw"/> touches, in the node's space. Empty draws nothing.</summary>
    protected internal abstract Rect Bounds { get; }

    /// <summary>Differs whenever <see cref="Draw"/> would draw something else.</summary>
    protected internal virtual int Version => invalidations;

    /// <summary>The sprite that <see cref="Draw"/> would use, so that it can be decoded before it is needed.</summary>
    protected internal virtual Sprite? Picture => null;

    /// <summary>The bounds of something that covers any view.</summary>
    private protected static Rect Everywhere => Rect.Around(Vector2.Zero, new Vector2(2000));

    /// <summary>Has the drawable redrawn.</summary>
    public void Invalidate() => invalidations++;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Sets a field that affects the looks. Returns whether it changed.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Invalidate();
        return true;
    }
}

namespace Wendle.Engine.UI;

/// <summary>
/// Cuts what is below its node to the shape of the graphic beside it. It is slow to draw: prefer a <see cref="RectMask"/>.
/// </summary>
public sealed class ShapeMask : Component, IDrawScope, IHitFilter
{
    /// <summary>Whether the graphic itself is drawn too.</summary>
    public bool ShowsShape { get; set; } = true;

    private Graphic? Shape => Enabled && Node.Get<Graphic>() is { IsRunning: true } graphic ? graphic : null;

    void IDrawScope.Apply(ref DrawState state)
    {
        if (Shape is not { } shape)
            return;

        state.ClipTo(RectNode.WorldBounds());
        state.Mask = shape;
    }

    bool IHitFilter.Admits(Vector2 world) =>
        Shape is not { } shape || (RectNode.Covers(world) && shape.IsSolidAt(RectNode.WorldToLocal(world)));
}

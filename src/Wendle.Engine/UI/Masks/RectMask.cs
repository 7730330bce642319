namespace Wendle.Engine.UI;

/// <summary>Cuts what is at and below its node to the node's rectangle, which should be upright. It costs nothing to draw.</summary>
public sealed class RectMask : Component, IDrawScope, IHitFilter
{
    void IDrawScope.Apply(ref DrawState state)
    {
        if (Enabled)
            state.ClipTo(RectNode.WorldBounds());
    }

    bool IHitFilter.Admits(Vector2 world) => !Enabled || RectNode.Covers(world);
}

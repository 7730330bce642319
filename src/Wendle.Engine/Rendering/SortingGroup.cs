namespace Wendle.Engine.Rendering;

/// <summary>Moves everything at and below its node forward or back in the drawing order.</summary>
public sealed class SortingGroup : Component, IDrawScope
{
    public int Order { get; set; }

    public void Apply(ref DrawState state) => state.Order += Order;
}

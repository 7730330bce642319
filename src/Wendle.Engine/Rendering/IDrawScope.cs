namespace Wendle.Engine.Rendering;

/// <summary>A component that changes how everything at and below its node is drawn. It is asked even when it is not enabled.</summary>
public interface IDrawScope
{
    void Apply(ref DrawState state);
}

namespace Wendle.Engine.UI;

/// <summary>
/// A component that can keep the pointer from the graphics at and below its node. It is asked even when it is not enabled.
/// </summary>
public interface IHitFilter
{
    bool Admits(Vector2 world);
}

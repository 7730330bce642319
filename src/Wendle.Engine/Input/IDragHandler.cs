namespace Wendle.Engine.Input;

/// <summary>Each movement of a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

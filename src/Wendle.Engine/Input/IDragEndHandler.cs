namespace Wendle.Engine.Input;

/// <summary>The end of a drag, after the drop.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent pointer);
}

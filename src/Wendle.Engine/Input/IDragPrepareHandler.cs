namespace Wendle.Engine.Input;

/// <summary>A press that may become a drag.</summary>
public interface IDragPrepareHandler
{
    void OnDragPrepare(PointerEvent pointer);
}

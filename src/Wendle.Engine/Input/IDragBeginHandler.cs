namespace Wendle.Engine.Input;

/// <summary>The start of a drag. Only a node that handles drags gets it.</summary>
public interface IDragBeginHandler
{
    void OnDragBegin(PointerEvent pointer);
}

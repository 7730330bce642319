namespace Wendle.Engine.Input;

/// <summary>A drag ended over the node.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

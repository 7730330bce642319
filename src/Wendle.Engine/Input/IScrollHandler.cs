namespace Wendle.Engine.Input;

/// <summary>The wheel turned over the node.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

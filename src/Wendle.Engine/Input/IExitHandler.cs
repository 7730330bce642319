namespace Wendle.Engine.Input;

/// <summary>The pointer left the node and its descendants.</summary>
public interface IExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

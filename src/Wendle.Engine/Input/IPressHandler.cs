namespace Wendle.Engine.Input;

/// <summary>The pointer went down on the node.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}

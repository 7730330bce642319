namespace Wendle.Engine.Input;

/// <summary>A press and a release on the same node.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

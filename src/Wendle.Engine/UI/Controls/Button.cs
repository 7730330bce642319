namespace Wendle.Engine.UI;

/// <summary>A control that raises a signal when it is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Signal OnClick { get; } = new();

    void IClickHandler.OnClick(PointerEvent pointer) => HandleClick(pointer);

    protected virtual void HandleClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick.Raise();
    }
}

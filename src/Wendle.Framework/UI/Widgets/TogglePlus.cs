using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>A toggle that is disabled for a moment of the game's time after each click.</summary>
public class TogglePlus : Toggle
{
    public bool useInterverClick = true;
    public float intervelClickTime = 0.2f;

    protected override void HandleClick(PointerEvent pointer)
    {
        bool locks = useInterverClick && IsUsable;
        base.HandleClick(pointer);
        if (!locks)
            return;

        Interactable = false;
        Timers.After(intervelClickTime, () => Interactable = true, owner: this);
    }
}

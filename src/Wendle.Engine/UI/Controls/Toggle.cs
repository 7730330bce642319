/*
 * Holds a state that a click flips while the control is usable, and that code can set through
 * IsOn; both ways update the mark first and raise the signal after.
 */
namespace Wendle.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Toggle() => DisabledTint = new Color(0.8f, 0.8f, 0.8f);

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>The graphic that shows only while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            // A handler that writes the same value back ends here instead of raising the signal
            // again.
            if (isOn == value)
                return;

            isOn = value;
            ShowMark();
            OnValueChanged.Raise(value);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer) => HandleClick(pointer);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowMark();
    }

    /// <summary>
    /// Setting Mark does not apply the state, so this catches one assigned after OnEnable.
    /// </summary>
    protected internal override void OnStart() => ShowMark();

    protected virtual void HandleClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    private void ShowMark() => Mark?.Cull = !isOn;
}

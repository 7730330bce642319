namespace Wendle.Engine.UI;

/// <summary>A part of the interface that answers the pointer, and shows on its target graphic when it is pressed or disabled.</summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler
{
    [NotCopied]
    private bool isPressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Unless one is set, the graphic on the control's own node.</summary>
    public Graphic? TargetGraphic { get => field ?? Node?.Get<Graphic>(); set; }

    public Color PressedTint { get; set; } = new(0.9f, 0.9f, 0.9f);

    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>Running, and neither it nor any canvas group above it forbids input.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => SetPressed(IsUsable);

    public virtual void OnRelease(PointerEvent pointer) => SetPressed(false);

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    protected internal override void OnEnable() => ShowState();

    protected internal override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        isPressed = pressed;
        ShowState();
    }

    private void ShowState() => TargetGraphic?.StateTint = !Interactable ? DisabledTint : isPressed ? PressedTint : Color.White;
}

using Wendle.Engine.UI;
using Wendle.Framework.Core;

namespace Wendle.Framework.UI;

/// <summary>The game's button: a click sound, a squeeze while pressed, a lock after each click, counted clicks and short clicks.</summary>
public class ButtonPlus : Button
{
    private const string ClickCue = "ui/ui_anniu";
    private const float MaxSquaredCustomMovement = 50;

    public readonly Signal OnEnterEvent = new();
    public readonly Signal OnExitEvent = new();
    public readonly Signal OnDownEvent = new();
    public readonly Signal OnUpEvent = new();
    public readonly Signal OnCountClickEvent = new();
    public readonly Signal OnCustomClickEvent = new();

    /// <summary>Only a short, still tap counts, and it raises <see cref="OnCustomClickEvent"/> in place of the click.</summary>
    public bool useCustomClick;
    public float customIntervelClickTimer = 0.2f;
    public double downClick;
    public Vector2 downPos;

    /// <summary>Takes no pointer for <see cref="intervelClickTime"/> real seconds after each click.</summary>
    public bool useInterverClick = true;
    public float intervelClickTime = 0.2f;

    /// <summary>While pressed, it is as much below its own scale as <see cref="highScale"/> is above.</summary>
    public bool useDoScale = true;
    public float durationScale = 0.15f;
    public Vector3 highScale = new(1.01f);

    /// <summary>With the lock off, raises <see cref="OnCountClickEvent"/> after a run of quick clicks, in place of the click.</summary>
    public bool useCountClick;
    public int targetClickCount = 2;
    public float timeInterval = 0.35f;
    public double lastClickTimer;
    public int countClick;

    public bool add_audioClip;

    private Vector3 normalScale;
    private Vector3 pressScale;
    private Tween? twPress;
    private Tween? twNormal;
    private ScheduledCall? unlock;
    private bool isDestroy;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        twPress = ScaleTo(pressScale, replacing: twNormal);
        OnDownEvent.Raise();
        if (useCustomClick)
            (downClick, downPos) = (Clock.Time, pointer.Position);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        if (isDestroy)
            return;

        (twNormal, twPress) = (ScaleTo(normalScale, replacing: twPress), null);
        OnUpEvent.Raise();
        if (useCustomClick && IsShortClick(pointer))
            OnCustomClickEvent.Raise();
    }

    public override void OnPointerEnter(PointerEvent pointer) => OnEnterEvent.Raise();

    public override void OnPointerExit(PointerEvent pointer) => OnExitEvent.Raise();

    protected override void HandleClick(PointerEvent pointer)
    {
        if (useCustomClick)
            return;

        if (useInterverClick)
            ClickAndLock(pointer);
        else if (useCountClick && targetClickCount >= 2)
            CountClick();
        else
            base.HandleClick(pointer);
    }

    protected override void OnCreate()
    {
        isDestroy = false;
        normalScale = Node.LocalScale;
        pressScale = normalScale + (normalScale - highScale);
        if (add_audioClip)
            OnClick.Add(static () => GameManager.AudioMgr.PlayAudioOneShot(ClickCue));
    }

    // A button that is hidden while it is held never hears the release.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (twPress is null)
            return;

        twPress.Kill();
        twPress = null;
        Node.LocalScale = normalScale;
    }

    protected override void OnDestroy()
    {
        twPress?.Kill();
        twNormal?.Kill();
        isDestroy = true;
    }

    private Tween? ScaleTo(Vector3 scale, Tween? replacing)
    {
        replacing?.Kill();
        return useDoScale ? Node.ScaleTo(scale, durationScale) : null;
    }

    private bool IsShortClick(PointerEvent pointer) =>
        !pointer.IsCancelled
        && ClickTiming.IsWithin(customIntervelClickTimer, since: downClick)
        && Vector2.DistanceSquared(downPos, pointer.Position) <= MaxSquaredCustomMovement;

    private void ClickAndLock(PointerEvent pointer)
    {
        // A label on the button still takes the pointer while the target graphic does not.
        if (!IsUsable || unlock is { IsPending: true })
            return;

        base.HandleClick(pointer);
        TargetGraphic?.IsPointerTarget = false;
        unlock = Timers.After(intervelClickTime, () => TargetGraphic?.IsPointerTarget = true, owner: this, realTime: true);
    }

    private void CountClick()
    {
        countClick = ClickTiming.IsWithin(timeInterval, since: lastClickTimer) ? countClick + 1 : 1;
        lastClickTimer = Clock.Time;
        if (countClick < targetClickCount)
            return;

        countClick = 0;
        OnCountClickEvent.Raise();
    }
}

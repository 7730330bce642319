/*
 * Keeps the main and blur cameras on one framing and moves both between the scene's base view and
 * a close view of one node. The start hook records the base size and position; entering focus aims
 * at a target, and leaving it aims back at those values. Registered listeners hear of either
 * change before the cameras move, and a late one is told the current state at once.
 */
namespace Wendle.Game.Rooms;

/// <summary>The scene's cameras, and the focus view that zooms them onto one object.</summary>
public sealed class CameraCtrl : Component
{
    private const float DesignAspect = 0.5625f;

    public bool isFocus;
    public Camera MainCamera = null!;
    public Camera blurCamera = null!;

    private readonly List<IFocusAble> list_focusAbles = [];
    private float baseOrthographicSize;
    private Vector3 baseCameraPos;
    private float focusRate = 1;
    private Node? currentFocusTrans;

    public static CameraCtrl Ins => Existing ?? throw new InvalidOperationException("The scene has no camera controller.");

    /// <summary>The scene's controller, or null once it is gone.</summary>
    public static CameraCtrl? Existing
    {
        get
        {
            var cache = AppLocal<Cache>.Value;
            return cache.Found is { IsAlive: true } ? cache.Found : cache.Found = Scenes.Find<CameraCtrl>();
        }
    }

    public bool IsFocus => isFocus;

    public void EnterFocusView(float forceValue, Node? targetTrans)
    {
        (currentFocusTrans, isFocus) = (targetTrans, true);
        // A listener may add or remove itself during its call, which would break enumeration of
        // the list itself, so the loop runs over a copy.
        foreach (var listener in list_focusAbles.ToArray())
            listener.OnFocusState(true, targetTrans);
        // A null target still sets the flag and reaches the listeners, but the cameras stay where
        // they are.
        if (targetTrans is not null)
            Aim(focusRate * forceValue, targetTrans.Position with { Z = baseCameraPos.Z });
    }

    public void ExitFocusView()
    {
        if (!isFocus)
            return;

        // Cleared before the listeners run, so that one calling back into this method stops at the
        // guard.
        isFocus = false;
        foreach (var listener in Enumerable.Reverse(list_focusAbles.ToArray()))
        {
            // One listener's failure must not leave the camera zoomed in with no way back.
            try
            {
                listener.OnFocusState(false, currentFocusTrans);
            }
            catch (Exception failure)
            {
                MyLog.LogError("ExitFocusView 错误:" + failure);
            }
        }

        currentFocusTrans = null;
        Aim(baseOrthographicSize, baseCameraPos);
    }

    public void AddToFocusList(IFocusAble listener)
    {
        if (list_focusAbles.Contains(listener))
            return;

        list_focusAbles.Add(listener);
        listener.OnFocusState(isFocus, currentFocusTrans);
    }

    public void RemoveToFocusList(IFocusAble listener) => list_focusAbles.Remove(listener);

    protected override void OnStart()
    {
        (baseOrthographicSize, baseCameraPos) = (MainCamera.Size, MainCamera.Node.Position);
        (blurCamera.Size, blurCamera.Viewport) = (MainCamera.Size, MainCamera.Viewport);
        // Widens the view on narrow screens: 1080 by 2400 has an aspect of 0.45, so the rate is
        // 0.5625 / 0.45 = 1.25, and a forceValue of 4 gives size 5.
        focusRate = DeviceData.IsPad ? 1 : DesignAspect / ((float)Screen.Width / Screen.Height);
        ExitFocusView();
    }

    private void Aim(float size, Vector3 position)
    {
        (MainCamera.Size, MainCamera.Node.Position) = (size, position);
        (blurCamera.Size, blurCamera.Node.Position) = (size, position);
    }

    private sealed class Cache
    {
        public CameraCtrl? Found { get; set; }
    }
}

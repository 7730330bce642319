/*
 * Keeps a wanted pose as offsets from the pose found at the start, and eases the rig and its
 * camera towards it. OnStart records the first child and both base poses; OnLateFrame then moves,
 * stretches and rotates, each behind its own switch. Stretch and Rotate add input to the offsets,
 * clamp them and close a share of the remaining gap in each frame, while Move shifts the rig
 * directly. Unless ignoreUI is set, KeptInterface holds Rotate back while the pointer is over the
 * canvas.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Log;

namespace Wendle.Framework.Props;

/// <summary>A rig that the keys pan and the mouse or fingers zoom and orbit. Its first child is the camera.</summary>
public sealed class CameraController : Component
{
    /// <summary>What a pixel of mouse movement or a notch of the wheel counts for, before the speeds.</summary>
    private const float MouseSensitivity = 0.1f;

    private const float LeastPinchPixels = 2;
    private const float StretchFollowRate = 5;
    private const float RotateFollowRate = 3;

    public bool useTouch;
    public bool useMouse;

    /// <summary>Orbits even while the pointer is over the interface.</summary>
    public bool ignoreUI;

    public bool canMove;
    public bool canStretch;
    public bool canRotate;
    public bool ignoreClampDis;
    public bool ignoreRotateX;
    public bool ignoreRotateY;
    public float moveSpeed;
    public float stretchSpeed;
    public float rotateSpeed;

    /// <summary>How far behind the rig the camera may be.</summary>
    public ClampValue clampDis;

    /// <summary>The angles that sideways movement may turn the rig to, about the vertical.</summary>
    public ClampValue clampRotateX;

    /// <summary>The angles that upward movement may tilt the rig to.</summary>
    public ClampValue clampRotateY;

    private Vector3 baseRotate;
    private Node? childTrans;
    private Vector3 baseChildPos;
    /// <summary>
    /// Named for the pointer's movement, not for the axis: rotateOffX is added to the angle about
    /// Y, and rotateOffY to the angle about X.
    /// </summary>
    private float rotateOffX;
    private float rotateOffY;
    private float stretchOffZ;
    private Vector2 oldPos1;
    private Vector2 oldPos2;
    private float touchOffX;
    private float touchOffY;

    private static InputState Input => InputState.Current;

    protected override void OnStart()
    {
        if (Node.Children.Count == 0)
            MyLog.LogError("没有子对象");
        else
            (childTrans, baseChildPos) = (Node.Children[0], Node.Children[0].LocalPosition);
        if (!ignoreUI)
            AppLocal<KeptInterface>.Value.Find();
        if (useTouch && !App.Current.Host.Device.HasTouchScreen)
            MyLog.Log("<color=yellow>不支持触摸</color>");
        baseRotate = Node.LocalEuler;
    }

    protected override void OnLateFrame()
    {
        if (canMove)
            Move();
        if (canStretch && childTrans is not null)
            Stretch(childTrans);
        if (canRotate && (ignoreUI || !AppLocal<KeptInterface>.Value.IsUnderPointer()))
            Rotate();
    }

    /// <summary>
    /// The cap at 1 keeps a long frame from overshooting the target. At a rate of 5, a frame of
    /// 0.02 s closes 0.1 of the gap, and one of 0.5 s all of it.
    /// </summary>
    private static float Share(float rate) => Math.Clamp(rate * Clock.Delta, 0, 1);

    private void Move()
    {
        var right = Vector3.Transform(Vector3.UnitX, Node.Rotation);
        // A cross product with the vertical is level, so a tilted rig still pans forward
        // horizontally. For an unturned rig, X cross Y gives Z.
        var forward = Vector3.Cross(right, Vector3.UnitY);
        Node.Position += moveSpeed * Clock.Delta * ((Input.Direction.X * right) + (Input.Direction.Y * forward));
    }

    private void Stretch(Node camera)
    {
        if (useMouse)
            stretchOffZ += Input.WheelDelta.Y * MouseSensitivity * stretchSpeed;
        if (useTouch && Input.Touches is [var first, var second])
            Pinch(first, second);
        // Distance behind the rig is the camera's negated Z. With a base of -10, an offset of 4
        // and a least distance of 8, the distance 6 becomes 8 and the offset 2.
        if (!ignoreClampDis)
            stretchOffZ = -clampDis.Clamp(-baseChildPos.Z - stretchOffZ) - baseChildPos.Z;

        var position = camera.LocalPosition;
        camera.LocalPosition = position with { Z = float.Lerp(position.Z, baseChildPos.Z + stretchOffZ, Share(StretchFollowRate)) };
    }

    private void Pinch(Touch first, Touch second)
    {
        float spread = Vector2.Distance(first.Position, second.Position) - Vector2.Distance(oldPos1, oldPos2);
        // A finger that has just landed has no earlier position to compare with, so that frame
        // only stores the positions. A change below the least pinch is dropped, not saved up.
        if (!first.HasJustBegun && !second.HasJustBegun && Math.Abs(spread) >= LeastPinchPixels)
            stretchOffZ += spread * stretchSpeed * Clock.Delta;
        (oldPos1, oldPos2) = (first.Position, second.Position);
    }

    private void Rotate()
    {
        if (useMouse && Input.IsHeld(PointerButton.Right))
        {
            Orbit(Input.PointerDelta * MouseSensitivity);
        }
        else if (!useMouse && Input.Touches is [var touch])
        {
            (touchOffX, touchOffY) = (touch.Delta.X, touch.Delta.Y);
            Orbit(new Vector2(touchOffX, touchOffY) * Clock.Delta);
        }

        // Clamps the whole angle, then stores it as an offset again, so dragging past a limit
        // builds up nothing to undo. From a base of 30 with an upper limit of 60, an offset of 50
        // becomes 30.
        if (!ignoreRotateX)
            rotateOffX = clampRotateX.Clamp(baseRotate.Y + rotateOffX) - baseRotate.Y;
        if (!ignoreRotateY)
            rotateOffY = clampRotateY.Clamp(baseRotate.X + rotateOffY) - baseRotate.X;
        var target = Angles.FromEuler(baseRotate + new Vector3(rotateOffY, rotateOffX, 0));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, target, Share(RotateFollowRate));
    }

    private void Orbit(Vector2 movement)
    {
        rotateOffX += movement.X * rotateSpeed;
        rotateOffY -= movement.Y * rotateSpeed;
    }

    /// <summary>The event system and the canvas that the last rig to start has found.</summary>
    private sealed class KeptInterface
    {
        private readonly List<PointerHit> hits = [];
        private EventSystem? eventSystem;
        private Canvas? canvas;

        public void Find() => (eventSystem, canvas) = (EventSystem.Current, Scenes.Find<Canvas>());

        public bool IsUnderPointer()
        {
            // Either may have been destroyed since Find, or never found; then nothing holds the
            // orbit back.
            if (eventSystem is not { IsAlive: true } || canvas is not { IsAlive: true })
                return false;
            hits.Clear();
            EventSystem.HitTest(Input.PointerPosition, hits);
            foreach (var hit in hits)
            {
                if (hit.Node is { Layer: Layers.UI } node && node.IsUnder(canvas.Node))
                    return true;
            }

            return false;
        }
    }
}

/*
 * Turns the node about Z by the angle between successive drag hits, as seen from the node's
 * position; OnDrag keeps the last direction, and OnFrame clears it when the left button is
 * released.
 */
using Wendle.Engine.Physics;

namespace Wendle.Framework.Props;

/// <summary>A dial that follows the pointer round as it is dragged over a solid.</summary>
public sealed class ValueController : Component, IDragHandler
{
    public Camera _camera = null!;

    /// <summary>Zero between drags.</summary>
    private Vector3 lastDirection;

    public void OnDrag(PointerEvent pointer)
    {
        var ray = new Ray(_camera.ScreenToWorld(pointer.Position).WithZ(_camera.Node.Position.Z), Vector3.UnitZ);
        if (Space3D.CastRay(ray) is not { } hit)
            return;
        var direction = (hit.Point - Node.Position).Direction();
        if (lastDirection == Vector3.Zero)
            lastDirection = direction;

        // Rounding can push the dot product just past 1, where Acos gives NaN.
        float degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(direction, lastDirection), -1, 1)));
        // Acos gives no sense of rotation, so the cross product's sign does: from (1, 0) to (0, 1)
        // it is 1, a turn of +90 degrees.
        Node.Turn(Vector3.UnitZ, degrees * Math.Sign((direction.Y * lastDirection.X) - (direction.X * lastDirection.Y)));
        lastDirection = direction;
    }

    protected override void OnFrame()
    {
        if (InputState.Current.WasReleased(PointerButton.Left))
            lastDirection = Vector3.Zero;
    }
}

namespace Wendle.Game.Puzzles;

/// <summary>Angles as puzzles count them: in degrees clockwise from twelve o'clock.</summary>
public static class GameExtensionMethod
{
    /// <summary>Angles do not wrap, except that a target of 0 or 360 is met from either side.</summary>
    public static bool IsAngleNear(float value, float targetAngle, float offset)
    {
        bool isTargetUpright = Math.Abs(targetAngle) < 0.01f || Math.Abs(targetAngle - 360) < 0.01f;
        return isTargetUpright ? Math.Abs(value) < offset || Math.Abs(value - 360) < offset : Math.Abs(value - targetAngle) < offset;
    }

    /// <summary>In (0, 360]: an upright node reads 360.</summary>
    public static float GetRealAngleZ(this Node node) => 360 - node.LocalAngle;

    /// <summary>Where the pointer stands about a centre, in [-180, 180].</summary>
    public static float AngleAbout(this PointerEvent pointer, Node center) =>
        -Angles.Signed(Vector2.UnitY, SceneGlobalMgr.Ins.ScreenToWorldPos(pointer.Position) - center.Position.XY());
}

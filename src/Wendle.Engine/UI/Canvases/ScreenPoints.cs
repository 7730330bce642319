namespace Wendle.Engine.UI;

/// <summary>Conversions between the screen, the world and the rectangles of the interface. The camera defaults to the canvas's.</summary>
public static class ScreenPoints
{
    /// <summary>The point in the node's own space, measured from its pivot.</summary>
    public static Vector2 ScreenToLocal(this RectNode node, Vector2 screenPoint, Camera? camera = null) =>
        node.WorldToLocal(node.ScreenToWorld(screenPoint, camera).XY());

    /// <summary>The world point at the node's depth.</summary>
    public static Vector3 ScreenToWorld(this RectNode node, Vector2 screenPoint, Camera? camera = null) =>
        CameraOf(node, camera).ScreenToWorld(screenPoint).WithZ(node.Position.Z);

    public static Vector2 LocalToScreen(this RectNode node, Vector2 localPoint, Camera? camera = null) =>
        CameraOf(node, camera).WorldToScreen(node.ToWorld(localPoint.WithZ()));

    /// <summary>Whether the rectangle, as it is drawn, covers a world point. One scaled to nothing covers none.</summary>
    public static bool Covers(this RectNode node, Vector2 world) =>
        Matrix3x2.Invert(node.LocalToWorld.Flat(), out var inverse) && node.Rect.Contains(Vector2.Transform(world, inverse));

    /// <summary>The upright box around the rectangle, in the world.</summary>
    public static Rect WorldBounds(this RectNode node) => node.Rect.Transformed(node.LocalToWorld.Flat());

    internal static Vector2 WorldToLocal(this RectNode node, Vector2 world) =>
        Matrix3x2.Invert(node.LocalToWorld.Flat(), out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private static Camera CameraOf(RectNode node, Camera? given)
    {
        // The camera may have moved earlier in this frame.
        var canvas = node.GetAbove<Canvas>();
        canvas?.FollowCamera();
        return given ?? canvas?.Camera ?? Camera.Main ?? throw new InvalidOperationException($"No camera shows {node.Path}.");
    }
}

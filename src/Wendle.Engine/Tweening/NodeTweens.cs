namespace Wendle.Engine.Tweening;

/// <summary>Tweens of a node's placement.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 world, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, world, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds);

    /// <summary>A move in the world that adds to any other.</summary>
    public static Tween MoveBy(this Node node, Vector3 offset, float seconds) =>
        Tween.Blend(node, seconds, share => node.Position += offset * share);

    public static Tween MoveLocalTo(this Node node, Vector3 local, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, local, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    /// <summary>A move in the parent's space that adds to any other.</summary>
    public static Tween MoveLocalBy(this Node node, Vector3 offset, float seconds) =>
        Tween.Blend(node, seconds, share => node.LocalPosition += offset * share);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns to local Euler angles, the short way about each axis.</summary>
    public static Tween TurnTo(this Node node, Vector3 euler, float seconds) =>
        new ValueTween<Vector3>(
            node,
            () => node.LocalEuler,
            value => node.LocalEuler = value,
            start => start + Shortest(start, euler),
            Vector3.Lerp,
            seconds);

    /// <summary>Turns to a local angle about the view axis, the short way.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) => node.TurnTo(new Vector3(0, 0, degrees), seconds);

    /// <summary>A turn about the view axis that adds to any other. It goes the whole way: 720 degrees is two turns.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) =>
        Tween.Blend(node, seconds, share => node.Turn(Vector3.UnitZ, degrees * share));

    /// <summary>Changes the local Euler angles by an amount, going the whole way.</summary>
    public static Tween TurnBy(this Node node, Vector3 euler, float seconds) =>
        Tween.By(node, () => node.LocalEuler, value => node.LocalEuler = value, euler, seconds);

    /// <summary>Fades everything at and below the node.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        Tween.To(node, () => node.Opacity, value => node.Opacity = value, opacity, seconds);

    public static Tween SlideTo(this RectNode node, Vector2 anchored, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, anchored, seconds);

    public static Tween SlideXTo(this RectNode node, float x, float seconds) =>
        Tween.To(node, () => node.AnchoredX, value => node.AnchoredX = value, x, seconds);

    public static Tween SlideYTo(this RectNode node, float y, float seconds) =>
        Tween.To(node, () => node.AnchoredY, value => node.AnchoredY = value, y, seconds);

    /// <summary>A change of the anchored position that adds to any other.</summary>
    public static Tween SlideBy(this RectNode node, Vector2 offset, float seconds) =>
        Tween.Blend(node, seconds, share => node.AnchoredPosition += offset * share);

    public static Tween ResizeTo(this RectNode node, Vector2 size, float seconds) =>
        Tween.To(node, () => node.Size, value => node.Size = value, size, seconds);

    private static Vector3 Shortest(Vector3 from, Vector3 to) =>
        new(Angles.Delta(from.X, to.X), Angles.Delta(from.Y, to.Y), Angles.Delta(from.Z, to.Z));
}

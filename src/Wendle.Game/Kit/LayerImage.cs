namespace Wendle.Game.Kit;

/// <summary>The picture of a drawing's layer. It can take taps in a box of its own, so that its shadow takes none.</summary>
public sealed class LayerImage : Image
{
    /// <summary>In the node's space; null for its whole rectangle.</summary>
    public Rect? HitBox { get; set; }

    public override bool IsHit(Vector2 screenPoint, Camera camera) =>
        HitBox?.Contains(RectNode.ScreenToLocal(screenPoint, camera)) ?? base.IsHit(screenPoint, camera);
}

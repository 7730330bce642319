using Wendle.Engine.Physics;
using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>An image that the pointer hits only inside the collider on its node.</summary>
public class ImagePlus : Image
{
    public Collider2D collider2d => field ??= Node.Require<Collider2D>();

    public override bool IsHit(Vector2 screenPoint, Camera camera) => collider2d.Contains(camera.ScreenToWorld(screenPoint));
}

/*
 * Tests a ray against the solids in the app's shared list, keeping the closest hit.
 */
namespace Wendle.Engine.Physics;

/// <summary>Finds solids in three dimensions.</summary>
public static class Space3D
{
    internal static List<BoxCollider3D> Solids => AppLocal<List<BoxCollider3D>>.Value;

    /// <summary>The nearest solid that a ray enters.</summary>
    public static RayHit? CastRay(Ray ray, int layerMask = Layers.Everything)
    {
        // At unit length, the distance along the ray is in world units.
        ray = ray with { Direction = Vector3.Normalize(ray.Direction) };
        RayHit? nearest = null;
        foreach (var solid in Solids)
        {
            // Comparing with no hit yet gives false, so the first solid is taken; on a tie the
            // earlier one stays.
            if ((Layers.MaskOf(solid.Node.Layer) & layerMask) != 0 && solid.Entry(ray) is { } distance && !(nearest?.Distance <= distance))
                nearest = new RayHit(solid, ray.Origin + (ray.Direction * distance), distance);
        }
        return nearest;
    }
}

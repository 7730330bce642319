namespace Wendle.Engine.Physics;

/// <summary>Where a ray met a solid.</summary>
public readonly record struct RayHit(BoxCollider3D Collider, Vector3 Point, float Distance);

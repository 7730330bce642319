namespace Wendle.Engine.Physics;

/// <summary>The application's running 2D colliders, in the order that they were enabled.</summary>
internal sealed class ColliderSet : List<Collider2D>;

namespace Wendle.Engine.Physics;

/// <summary>A half line in the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

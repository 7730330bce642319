namespace Wendle.Engine.Input;

/// <summary>A node under the pointer, and the camera that it is seen through. The default value is a miss.</summary>
public readonly record struct PointerHit(Node? Node, Camera? Camera, bool IsInterface);

namespace Wendle.Engine.Geometry;

/// <summary>A width for each side of a rectangle.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

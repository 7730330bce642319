namespace Wendle.Engine.Rendering;

/// <summary>How far a <see cref="Light2D"/> reaches.</summary>
public enum LightKind
{
    /// <summary>Everywhere alike. At intensity 1 and in white, it leaves the pictures as they were painted.</summary>
    Global,

    /// <summary>A pool round its node that fades to nothing at the radius, on top of the global light.</summary>
    Point,
}

namespace Wendle.Engine.Physics;

/// <summary>How far along a <see cref="Contact2D"/> is.</summary>
public enum ContactPhase
{
    Enter,

    /// <summary>Reported in every later physics step for as long as the two touch.</summary>
    Stay,

    Exit,
}

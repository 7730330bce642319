namespace Wendle.Engine.Physics;

/// <summary>What moves a <see cref="Body2D"/>.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and collisions move it, and it moves its node.</summary>
    Dynamic,

    /// <summary>It follows its node and pushes dynamic bodies aside: a paddle, a turning obstacle.</summary>
    Kinematic,

    /// <summary>It stands where its node is: a wall, a trigger zone.</summary>
    Static,
}

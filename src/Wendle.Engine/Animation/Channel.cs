namespace Wendle.Engine.Animation;

/// <summary>What a <see cref="Track"/> changes about its node.</summary>
public enum Channel
{
    /// <summary>In screen pixels from the parent, as is <see cref="Y"/>, which points up.</summary>
    X,
    Y,

    /// <summary>In degrees counter-clockwise.</summary>
    Angle,
    ScaleX,
    ScaleY,

    /// <summary>The node's opacity.</summary>
    Alpha,

    /// <summary>The node is active from a half up.</summary>
    Visible,
}

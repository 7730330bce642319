namespace Wendle.Engine;

/// <summary>Where in <see cref="App.Step"/> an <see cref="IFrameSystem"/> runs.</summary>
public enum FramePhase
{
    /// <summary>Before any component's frame.</summary>
    Input,

    /// <summary>Once for each fixed step: possibly never or several times in a frame.</summary>
    Physics,

    /// <summary>After everything has moved.</summary>
    Layout,

    /// <summary>Last, when the destroyed are gone.</summary>
    Output,
}

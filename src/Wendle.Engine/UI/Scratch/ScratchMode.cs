namespace Wendle.Engine.UI;

/// <summary>What rubbing does to the picture of a <see cref="ScratchCard"/>.</summary>
public enum ScratchMode
{
    /// <summary>Takes it away.</summary>
    Erase,

    /// <summary>Brings it back.</summary>
    Restore,
}

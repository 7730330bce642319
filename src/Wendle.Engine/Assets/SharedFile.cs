using Microsoft.Win32.SafeHandles;

namespace Wendle.Engine.Assets;

/// <summary>
/// A file open for reading that several owners share: a bundle and the assets that read from it as they are used. It closes when
/// the last lets go, so that such an asset outlives a bundle unloaded without its assets, and a file whose name has gone stays
/// readable to it.
/// </summary>
internal sealed class SharedFile(SafeFileHandle handle)
{
    private int owners = 1;

    public SafeFileHandle Handle => handle;

    /// <summary>One more owner, who must let go in turn.</summary>
    public SharedFile Share()
    {
        Interlocked.Increment(ref owners);
        return this;
    }

    public void LetGo()
    {
        if (Interlocked.Decrement(ref owners) == 0)
            handle.Dispose();
    }
}

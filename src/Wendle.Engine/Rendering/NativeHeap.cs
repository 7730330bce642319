using System.Runtime.InteropServices;

namespace Wendle.Engine.Rendering;

/// <summary>The C heap, where decoded pictures live.</summary>
internal static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlock = 128 << 10;

    private delegate int SetOption(int option, int value);

    /// <summary>
    /// The GNU allocator learns to keep blocks as large as any it has seen freed, for each thread, and so hoards over a hundred
    /// megabytes of dead pictures. Fixing its threshold stops the learning. Other allocators need no telling.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
            Marshal.GetDelegateForFunctionPointer<SetOption>(mallopt)(MappingThresholdOption, LargeBlock);
    }
}

using System.Runtime.InteropServices;

namespace Wendle.Engine.Rendering;

/// <summary>The C heap, where decoded pictures live.</summary>
internal static class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlock = 128 << 10;

    private delegate int SetOption(int option, int value);

    private delegate int TrimTo(nuint pad);

    /// <summary>
    /// The GNU allocator learns to keep blocks as large as any it has seen freed, for each thread, and so hoards over a hundred
    /// megabytes of dead pictures. Fixing its threshold stops the learning. Other allocators need no telling.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
            Marshal.GetDelegateForFunctionPointer<SetOption>(mallopt)(MappingThresholdOption, LargeBlock);
    }

    /// <summary>
    /// The GNU allocator keeps the free pages inside its heaps, one for each thread that has drawn or decoded, until told to
    /// give them back.
    /// </summary>
    public static void Trim()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
            Marshal.GetDelegateForFunctionPointer<TrimTo>(trim)(0);
    }
}

using System.Runtime;

namespace Wendle.Engine.Rendering;

/// <summary>Memory that the process no longer uses but still holds.</summary>
internal static class SpareMemory
{
    /// <summary>
    /// Collects and compacts the managed heap and decommits what it no longer needs, then hands the C heap's free pages back.
    /// It takes a blocking moment, so it belongs where a frame may be late anyway.
    /// </summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}

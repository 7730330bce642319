using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>
/// The <see cref="Coverage"/> of each large picture that is drawn again. A picture is looked into the second frame that it is drawn
/// in, so that one made anew for every frame costs nothing, and forgotten once its owner has let go of it: a room can stand still
/// for minutes and then stir, and looking into its pictures again would cost both time and garbage.
/// </summary>
internal sealed class CoverageCache : IDisposable
{
    /// <summary>Below this, the calls that drawing parts takes cost about what they would save.</summary>
    private const int LeastPixels = 128 * 128;

    private readonly Dictionary<SKImage, Entry> entries = [];
    private readonly List<SKImage> stale = [];
    private long frame;

    /// <summary>The coverage of a picture that is being drawn now, if it is known and worth using.</summary>
    public Coverage? For(SKImage image)
    {
        if (image.Width * image.Height < LeastPixels)
            return null;
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, image, out bool exists);
        if (!exists)
            entry.FirstDrawn = frame;
        else if (!entry.IsLookedInto && entry.FirstDrawn < frame)
            (entry.Coverage, entry.IsLookedInto) = (Coverage.Of(image), true);
        return entry.Coverage;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var image in entries.Keys)
        {
            if (image.Handle == IntPtr.Zero)
                stale.Add(image);
        }
        foreach (var image in stale)
        {
            entries.Remove(image, out var entry);
            entry.Coverage?.Dispose();
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Coverage?.Dispose();
        entries.Clear();
    }

    private struct Entry
    {
        public long FirstDrawn;
        public bool IsLookedInto;
        public Coverage? Coverage;
    }
}

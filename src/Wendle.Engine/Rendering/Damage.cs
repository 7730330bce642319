/*
 * Turns two frames' draw lists into a few rectangles to repaint. Compare trims the items that both
 * lists share at their ends, walks the rest side by side and passes the area of whatever differs
 * to Add, which merges it into Regions. Regions holds the result until the next Compare clears it.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

/// <summary>Finds the parts of the picture in which one frame differs from the last.</summary>
internal sealed class Damage
{
    /// <summary>Beyond this many, separate regions cost more than the pixels between them.</summary>
    private const int MostRegions = 6;

    private readonly HashSet<DrawItem> inBefore = [];
    private readonly HashSet<DrawItem> inAfter = [];

    /// <summary>They do not overlap.</summary>
    public List<SKRectI> Regions { get; } = [];

    public void Compare(List<DrawItem> before, List<DrawItem> after)
    {
        Regions.Clear();
        int first = 0;
        var (beforeEnd, afterEnd) = (before.Count, after.Count);
        while (first < beforeEnd && first < afterEnd && before[first] == after[first])
            first++;
        while (first < beforeEnd && first < afterEnd && before[beforeEnd - 1] == after[afterEnd - 1])
            (beforeEnd, afterEnd) = (beforeEnd - 1, afterEnd - 1);

        Fill(inBefore, before, first, beforeEnd);
        Fill(inAfter, after, first, afterEnd);
        // Going from A, B to B, A adds only A's area: first where it left its place, then, once B
        // has been matched, where it turns up again.
        for (int b = first, a = first; b < beforeEnd || a < afterEnd;)
        {
            if (b < beforeEnd && !inAfter.Contains(before[b]))
                Add(before[b++].Area);
            else if (a < afterEnd && (b == beforeEnd || !inBefore.Contains(after[a])))
                Add(after[a++].Area);
            else if (a < afterEnd && before[b] == after[a])
                (b, a) = (b + 1, a + 1);
            else
                Add(before[b++].Area); // It has changed places with another.
        }
    }

    public void Add(SKRectI region)
    {
        // A merged region may now reach ones already passed, so the search starts again from the
        // end. A seventh region is merged with the last, overlapping or not, which keeps the count
        // at six or fewer.
        for (int i = Regions.Count - 1; i >= 0; i--)
        {
            if (Regions[i].IntersectsWith(region) || Regions.Count == MostRegions)
            {
                region = SKRectI.Union(region, Regions[i]);
                Regions.RemoveAt(i);
                i = Regions.Count;
            }
        }

        Regions.Add(region);
    }

    private static void Fill(HashSet<DrawItem> set, List<DrawItem> items, int start, int end)
    {
        set.Clear();
        for (int i = start; i < end; i++)
            set.Add(items[i]);
    }
}

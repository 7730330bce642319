using System.Runtime.CompilerServices;
using SkiaSharp;
using Wendle.Engine.UI;

namespace Wendle.Engine.Rendering;

/// <summary>
/// Decides which pictures are held decoded. Those on screen are; then those that the fewest switches would reveal, such as the
/// other walls of the room, as far as the budget goes. The rest are dropped.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private const long BudgetBytes = 48 << 20;

    /// <summary>
    /// What all the decoded pictures together may take, those on screen aside. A story that zooms into the sky and a close-up of a
    /// wall may each need pictures at twice the screen's size, and the grace would otherwise keep both.
    /// </summary>
    public const long MostBytes = 64 << 20;
    private const int BytesAPixel = 4;

    /// <summary>A near picture this small keeps every size that it has been drawn at: it may be a twinkle that comes round again.</summary>
    private const long SmallBytes = 128 << 10;

    /// <summary>A panel fades in and so can wait for its pictures; a wall appears at once.</summary>
    private const int PanelHiddenness = 2;

    /// <summary>A picture is kept this long after it was last seen, in case it is a frame of an animation.</summary>
    private const double GraceSeconds = 2;

    private const double LeastSecondsBetweenPlans = 0.25;

    private readonly Dictionary<Texture, double> lastSeen = [];
    private readonly Dictionary<Texture, SKSizeI> near = [];
    private readonly List<(int Hiddenness, int Index, Sprite Sprite)> candidates = [];
    private readonly List<Job> jobs = [];
    private readonly List<(double SeenAt, Texture Texture)> byAge = [];
    private CancellationTokenSource? decodingAhead;
    private double plannedAt = double.NegativeInfinity;
    private int plannedView;

    static PictureCache() => NativeHeap.ReturnLargeBlocksAtOnce();

    public bool DecodesAhead { get; set; }

    /// <summary>The memory that the decoded pictures take that it looks after.</summary>
    public long DecodedBytes => lastSeen.Keys.Sum(texture => texture.DecodedBytes);

    /// <summary>The memory that the files of those pictures take.</summary>
    public long EncodedBytes => lastSeen.Keys.Sum(texture => texture.EncodedBytes);

    public void NoteSeen(Texture texture)
    {
        if (texture.IsEncoded)
            lastSeen[texture] = Clock.RealTime;
    }

    /// <summary>Decodes what a frame needs and lacks on all processors at once.</summary>
    public void PrepareFor(List<DrawItem> items, float screenScale)
    {
        jobs.Clear();
        foreach (var item in items)
        {
            if (item.Drawable?.Picture is { Texture.IsEncoded: true } sprite)
                Want(sprite.Texture, sprite.PixelsNeeded(item.Drawable.Bounds, item.Matrix, screenScale));
        }
        if (jobs.Count > 1)
            Parallel.ForEach(jobs, static job => job.Run());
    }

    /// <summary>Plans anew when the view has changed, and now and then in any case.</summary>
    public void Tend(List<DrawItem> items, float screenScale)
    {
        double waited = Clock.RealTime - plannedAt;
        if (waited < LeastSecondsBetweenPlans)
            return;
        int view = NoteView(items) + screenScale.GetHashCode();
        if (view == plannedView && waited < GraceSeconds)
            return;

        (plannedAt, plannedView) = (Clock.RealTime, view);
        ChooseNear(screenScale);
        DropUnwanted();
        if (DecodesAhead)
            DecodeNear();
    }

    public void ForgetFreed()
    {
        foreach (var texture in lastSeen.Keys)
        {
            if (texture.IsFreed)
                lastSeen.Remove(texture);
        }
        near.Clear();
        jobs.Clear();
        decodingAhead?.Cancel();
    }

    public void Dispose() => decodingAhead?.Cancel();

    /// <summary>Returns a number that differs when other pictures are in view.</summary>
    private int NoteView(List<DrawItem> items)
    {
        int view = 0;
        foreach (var item in items)
        {
            if (item.Drawable?.Picture is not { } sprite)
                continue;
            NoteSeen(sprite.Texture);
            view += RuntimeHelpers.GetHashCode(sprite);
        }
        return view;
    }

    private void ChooseNear(float screenScale)
    {
        for (int i = 0; i < Scenes.All.Count; i++)
        {
            foreach (var root in Scenes.All[i].RootList)
                Gather(root, 0);
        }
        candidates.Sort(static (a, b) => a.Hiddenness != b.Hiddenness ? a.Hiddenness - b.Hiddenness : a.Index - b.Index);

        near.Clear();
        long bytes = 0;
        foreach (var (_, _, sprite) in candidates)
        {
            var size = sprite.RestingPixels(screenScale);
            if (bytes < BudgetBytes && near.TryAdd(sprite.Texture, size))
                bytes += (long)size.Width * size.Height * BytesAPixel;
        }
        candidates.Clear();
    }

    private void Gather(Node node, int hiddenness)
    {
        if (!node.IsActive || node.Get<CanvasGroup>() is { Alpha: 0 })
            hiddenness += node is RectNode ? PanelHiddenness : 1;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { Picture: { Texture: { IsEncoded: true, IsFreed: false } } sprite })
                candidates.Add((hiddenness, candidates.Count, sprite));
        }
        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], hiddenness);
    }

    private void DropUnwanted()
    {
        foreach (var (texture, seenAt) in lastSeen)
        {
            if (plannedAt - seenAt < GraceSeconds)
                continue;
            bool isNear = near.TryGetValue(texture, out var size);
            if (texture.IsEncoded && (!isNear || texture.DecodedBytes > SmallBytes))
                texture.KeepOnly(size);
            if (!isNear)
                lastSeen.Remove(texture);
        }
        DropOverBudget();
    }

    /// <summary>Gives back the pictures longest out of sight, as far as those on screen leave the rest over budget.</summary>
    private void DropOverBudget()
    {
        long bytes = DecodedBytes;
        if (bytes <= MostBytes)
            return;

        foreach (var (texture, seenAt) in lastSeen)
            byAge.Add((seenAt, texture));
        byAge.Sort(static (a, b) => a.SeenAt.CompareTo(b.SeenAt));
        foreach (var (seenAt, texture) in byAge)
        {
            // Those seen at this plan are on screen.
            if (bytes <= MostBytes || seenAt >= plannedAt)
                break;
            if (!texture.IsEncoded)
                continue;
            long held = texture.DecodedBytes;
            texture.KeepOnly(near.GetValueOrDefault(texture));
            bytes -= held - texture.DecodedBytes;
        }
        byAge.Clear();
    }

    private void DecodeNear()
    {
        jobs.Clear();
        foreach (var (texture, size) in near)
        {
            // One that is on screen has what it needs, which in a zoomed view is another size.
            lastSeen.TryAdd(texture, double.NegativeInfinity);
            if (lastSeen[texture] < plannedAt)
                Want(texture, size);
        }
        if (jobs.Count == 0)
            return;
        decodingAhead?.Cancel();
        decodingAhead = new CancellationTokenSource();
        RunInBackground([.. jobs], decodingAhead.Token);
    }

    private static void RunInBackground(Job[] work, CancellationToken cancellation) => Task.Run(() =>
    {
        for (int i = 0; i < work.Length && !cancellation.IsCancellationRequested; i++)
            work[i].Run();
    }, cancellation);

    private void Want(Texture texture, SKSizeI size)
    {
        if (!texture.IsReadyAt(size))
            jobs.Add(new Job(texture, size));
    }

    private readonly record struct Job(Texture Texture, SKSizeI Size)
    {
        public void Run()
        {
            try
            {
                Texture.Prepare(Size);
            }
            catch (InvalidDataException)
            {
                // A broken picture is reported when it is drawn.
            }
        }
    }
}

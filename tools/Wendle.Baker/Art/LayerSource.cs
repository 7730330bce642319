using SkiaSharp;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Art;

/// <summary>One layer of a drawing as it was written. Coordinates are the drawing's own, y down.</summary>
public sealed record LayerSource(string Id, SourceLine At)
{
    /// <summary>An SVG document of this layer's own shapes and all that they use. Null when it has only parts.</summary>
    public string? Document { get; init; }

    public bool Hidden { get; init; }
    public bool Plain { get; init; }
    public bool IsMark { get; init; }
    public float Detail { get; init; } = 1;
    public SKPoint? Pivot { get; init; }
    public SKRect? Hit { get; init; }
    public SKRect? Frame { get; init; }

    /// <summary>The widths of the four borders that do not stretch.</summary>
    public SKRect Slice { get; init; }

    public IReadOnlyList<LayerSource> Parts { get; init; } = [];

    public IEnumerable<LayerSource> SelfAndParts() => Parts.SelectMany(part => part.SelfAndParts()).Prepend(this);
}

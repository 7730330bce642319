/*
 * Parses one SVG into LayerSource records, which hold geometry, flags and a standalone document
 * for each layer. The constructor either takes the whole file as one layer or walks the drawn
 * top-level elements, and ReadLayer then calls itself for the parts nested in each. Every layer
 * read that way is entered in byId, which is where duplicates are caught and lookups answered.
 * Mistakes in the file are thrown as errors that carry its line.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wendle.Baker.Art;

/// <summary>An SVG file read as a tree of layers.</summary>
public sealed class DrawingSource
{
    private const float FinestDetail = 4;

    private readonly LayerDocuments documents;
    private readonly Dictionary<string, LayerSource> byId = [];

    private DrawingSource(SvgFile file, IReadOnlyList<SvgFile> shared, bool whole)
    {
        Path = file.Path;
        View = SvgFile.Box(file.Root, "viewBox") ?? throw SvgFile.LineOf(file.Root).Error("the drawing has no viewBox");
        documents = new LayerDocuments(file, shared, View);
        // Path, View and documents must be set before this, since reading the layers uses them.
        Layers = whole ? [ReadWhole(file.Root)] : [.. file.Root.Elements().Where(LayerDocuments.IsDrawn).Select(ReadLayer)];
    }

    public string Path { get; }
    public SKRect View { get; }
    public IReadOnlyList<LayerSource> Layers { get; }

    /// <summary>The camera never looks past a wall's edges.</summary>
    public bool IsWall => System.IO.Path.GetFileName(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))) == "walls";

    public IEnumerable<LayerSource> AllLayers => Layers.SelectMany(layer => layer.SelfAndParts());

    /// <summary>
    /// Reads a drawing, a layer for each top-level group. <paramref name="shared"/> are the definitions it may use, nearest first.
    /// </summary>
    public static DrawingSource Load(string path, IReadOnlyList<SvgFile> shared) => new(SvgFile.Load(path), shared, whole: false);

    /// <summary>Reads a picture as a single layer that fills its view and is named after the file.</summary>
    public static DrawingSource LoadWhole(string path, IReadOnlyList<SvgFile> shared) => new(SvgFile.Load(path), shared, whole: true);

    /// <summary>The definitions that the drawings of a chapter's folder share: its own, then those of <c>common</c>.</summary>
    public static IReadOnlyList<SvgFile> SharedDefinitions(string folder) =>
    [
        .. new[] { System.IO.Path.Combine(folder, "defs.svg"), System.IO.Path.Combine(folder, "..", "common", "defs.svg") }
            .Select(System.IO.Path.GetFullPath).Distinct().Where(File.Exists).Select(SvgFile.Load),
    ];

    /// <summary>
    /// Null for an unknown id, and for any id after LoadWhole, which enters nothing in byId.
    /// </summary>
    public LayerSource? Find(string id) => byId.GetValueOrDefault(id);

    private LayerSource ReadWhole(XElement root) => new(System.IO.Path.GetFileNameWithoutExtension(Path), SvgFile.LineOf(root))
    {
        Document = documents.OfWhole(),
        Frame = View,
        Plain = root.Attribute("data-plain") is not null,
    };

    /// <summary>
    /// Plain is inherited from any group around, but Hidden, IsMark and the boxes are read from the
    /// group itself alone.
    /// </summary>
    private LayerSource ReadLayer(XElement group)
    {
        var at = SvgFile.LineOf(group);
        var id = group.Attribute("id")?.Value ?? throw at.Error($"this <{group.Name.LocalName}> is in no layer: it needs a <g id=\"...\">");
        var isMark = group.Attribute("data-mark") is not null;
        var layer = new LayerSource(id, at)
        {
            Document = documents.OfLayer(group, isMark),
            IsMark = isMark,
            Hidden = group.Attribute("data-hidden") is not null,
            Plain = group.AncestorsAndSelf().Attributes("data-plain").Any(),
            Detail = ReadDetail(group),
            Pivot = SvgFile.Numbers(group, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : null,
            Hit = SvgFile.Box(group, "data-hit"),
            Frame = SvgFile.Box(group, "data-frame"),
            Slice = SvgFile.Numbers(group, "data-slice", 4) is [var l, var t, var r, var b] ? new SKRect(l, t, r, b) : default,
            Parts = [.. PartsOf(group).Select(ReadLayer)],
        };
        // Ids are unique over the whole drawing, parts included. The parts were read just above,
        // so they are entered before the layer that holds them.
        return byId.TryAdd(id, layer) ? layer : throw at.Error($"there is already a layer '{id}', on line {byId[id].At.Line}");
    }

    /// <summary>
    /// The nearest data-detail counts, from the group itself outwards: 2 on the parent applies to a
    /// child with none, and 1 applies when there is none at all. 0 or 5 is refused.
    /// </summary>
    private static float ReadDetail(XElement group)
    {
        var detail = group.AncestorsAndSelf()
            .Select(element => SvgFile.Numbers(element, "data-detail", 1))
            .OfType<float[]>()
            .FirstOrDefault();
        return detail switch
        {
            null => 1,
            [> 0 and <= FinestDetail] => detail[0],
            _ => throw SvgFile.LineOf(group).Error($"data-detail must be above 0 and at most {FinestDetail}"),
        };
    }

    /// <summary>
    /// Looks through plain groups for the nearest parts and stops at each one, since ReadLayer
    /// finds the parts inside it.
    /// </summary>
    private static IEnumerable<XElement> PartsOf(XElement group) =>
        group.Elements().Where(LayerDocuments.IsDrawn).SelectMany(child => LayerDocuments.IsPart(child) ? [child] : PartsOf(child));
}

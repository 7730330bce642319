/*
 * Loads an SVG file, indexes its elements by id and reads their number attributes, with errors
 * that name the file and line. The constructor attaches the SvgFile to the root element as an
 * annotation, so the static LineOf can climb from an element to its root and recover the path.
 * Numbers and Box report through LineOf, so they need elements that still belong to a loaded tree.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Art;

/// <summary>A parsed SVG file, whose elements can be found by id and blamed by line.</summary>
public sealed class SvgFile
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> byId = [];

    private SvgFile(string path, XElement root)
    {
        Path = path;
        Root = root;
        root.AddAnnotation(this);
        foreach (var element in root.Descendants())
        {
            // The first element with an id wins, as TryAdd ignores later ones. The root's own id
            // is not indexed, because Descendants leaves the root out.
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
    }

    public string Path { get; }
    public XElement Root { get; }

    public static SvgFile Load(string path)
    {
        try
        {
            var root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
            return root.Name == Namespace + "svg"
                ? new SvgFile(path, root)
                : throw new ContentException(path, 1, $"the root must be <svg xmlns=\"{Namespace}\">");
        }
        catch (XmlException fault)
        {
            throw new ContentException(path, fault.LineNumber, fault.Message);
        }
    }

    public XElement? Find(string id) => byId.GetValueOrDefault(id);

    public static SourceLine LineOf(XElement element) =>
        new(element.AncestorsAndSelf().Last().Annotation<SvgFile>()!.Path, ((IXmlLineInfo)element).LineNumber);

    /// <summary>Reads an attribute of exactly so many numbers; null when it is absent.</summary>
    public static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;

        // A word that does not parse becomes NaN, so the check below rejects it together with
        // infinities and a wrong count. "0 0,10 20" gives four numbers.
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw LineOf(element).Error($"{attribute}=\"{text}\" must be {count} number{(count == 1 ? "" : "s")}");
    }

    /// <summary>Reads an attribute of the form "x y w h"; null when it is absent.</summary>
    public static SKRect? Box(XElement element, string attribute) => Numbers(element, attribute, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw LineOf(element).Error($"{attribute} must have a width and a height above zero"),
    };
}

/*
 * Cuts an SVG file into documents that each render on their own. OfWhole and OfLayer copy the
 * shapes wanted, and Complete adds the styles and the definitions that they refer to, directly or
 * through other definitions. The source trees are left as they were: LINQ to XML clones an element
 * that already has a parent when it is added elsewhere. The result goes out as text.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Wendle.Engine.Typography;

namespace Wendle.Baker.Art;

/// <summary>
/// Makes a self-contained SVG document of each layer, so that it can be drawn alone and says all that its pixels depend on.
/// </summary>
internal sealed partial class LayerDocuments(SvgFile file, IReadOnlyList<SvgFile> shared, SKRect view)
{
    private static readonly HashSet<string> Shapes =
        ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "use", "image", "svg"];

    private static readonly HashSet<string> Paints =
        ["fill", "fill-opacity", "stroke", "opacity", "style", "class", "filter", "display", "visibility"];

    public static bool IsDrawn(XElement element) => element.Name.LocalName == "g" || Shapes.Contains(element.Name.LocalName);

    public static bool IsPart(XElement element) => element.Attribute("data-part") is not null;

    /// <summary>
    /// Top-level elements are left out for data-hidden; one deeper down stays in.
    /// </summary>
    public string OfWhole()
    {
        var drawn = file.Root.Elements().Where(element => IsDrawn(element) && element.Attribute("data-hidden") is null).ToList();
        return Complete(Shell(file.Root, drawn), drawn.SelectMany(element => element.DescendantsAndSelf()));
    }

    /// <summary>The layer's own shapes inside copies of the groups around it, or null when it has no shapes.</summary>
    public string? OfLayer(XElement group, bool asSilhouette)
    {
        var own = OwnElements(group).ToList();
        if (!own.Any(element => Shapes.Contains(element.Name.LocalName)))
            return null;

        var copy = new XElement(group);
        copy.Descendants().Where(IsPart).Remove();
        // Wraps the copy in each ancestor from the innermost out, with attributes but no siblings,
        // so that inherited transforms and paints still apply.
        var root = group.Ancestors().Aggregate(copy, (inner, ancestor) => Shell(ancestor, inner));
        // Without these attributes the shapes fall back on SVG's default, a solid black fill, so a
        // mark painted faintly still has solid pixels to measure.
        if (asSilhouette)
            root.DescendantsAndSelf().Attributes().Where(attribute => Paints.Contains(attribute.Name.LocalName)).Remove();
        return Complete(root, own.Concat(group.Ancestors()));
    }

    private static IEnumerable<XElement> OwnElements(XElement group) =>
        group.Elements().Where(child => !IsPart(child)).SelectMany(OwnElements).Prepend(group);

    private static XElement Shell(XElement element, object content) => new(element.Name, element.Attributes(), content);

    private string Complete(XElement root, IEnumerable<XElement> users)
    {
        // The file's own styles come last and the nearest shared ones just before, since in CSS
        // the later of two equally specific rules wins.
        var styles = shared.Reverse().Append(file).SelectMany(source => source.Root.Descendants(SvgFile.Namespace + "style")).ToList();
        var definitions = new XElement(SvgFile.Namespace + "defs", styles);
        var present = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var waiting = new Queue<XElement>(users.Concat(styles));
        while (waiting.TryDequeue(out var user))
        {
            // Add is false for an id already present, so each id is fetched once and a circle of
            // references comes to an end.
            foreach (var id in ReferencesOf(user).Where(present.Add))
            {
                var definition = Resolve(id, user);
                definitions.Add(definition);
                present.UnionWith(definition.Descendants().Attributes("id").Select(inner => inner.Value));
                foreach (var element in definition.DescendantsAndSelf())
                    waiting.Enqueue(element);
            }
        }

        root.AddFirst(definitions);
        // As large as the viewBox, so that one unit is one pixel; visible overflow keeps shapes
        // that reach beyond it.
        root.SetAttributeValue("width", view.Width);
        root.SetAttributeValue("height", view.Height);
        root.SetAttributeValue("overflow", "visible");
        foreach (var text in root.Descendants().Where(element => element.Name.LocalName is "text" or "tspan"))
            text.SetAttributeValue("font-family", FontFamily.Installed.Regular.FamilyName);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// The file's own definition hides a shared one of the same id, and a nearer shared one hides a
    /// farther.
    /// </summary>
    private XElement Resolve(string id, XElement user) =>
        shared.Prepend(file).Select(source => source.Find(id)).FirstOrDefault(found => found is not null)
        ?? throw SvgFile.LineOf(user).Error($"nothing is defined as '#{id}'");

    private static IEnumerable<string> ReferencesOf(XElement element)
    {
        var links = element.Attributes().Where(attribute => attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'));
        var values = element.Name.LocalName == "style" ? [element.Value] : element.Attributes().Select(attribute => attribute.Value);
        return values.Where(value => value.Contains("url(")).SelectMany(value => Url().Matches(value)).Select(url => url.Groups[1].Value)
            .Concat(links.Select(link => link.Value[1..]));
    }

    /// <summary>
    /// Takes glow out of url(#glow) or url('#glow').
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    private static partial Regex Url();
}

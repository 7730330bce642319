using System.Xml;
using Wendle.Baker.Art;
using Wendle.Baker.Sources;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Content;

/// <summary>A drawing of a folder, and its clips.</summary>
public sealed class ViewSource(Folder folder, string file)
{
    private readonly string stem = Path.GetFileNameWithoutExtension(file);

    public string Name => $"{folder.Name}/{stem}";

    public string SourceFile => file;

    /// <summary>The file's name without its extension.</summary>
    public string Stem => stem;

    public bool IsPanel { get; } = Path.GetFileName(Path.GetDirectoryName(file)) == "panels";

    /// <summary>The name of a panel's node, by which code opens it: the root's <c>data-name</c>, or else the file's name.</summary>
    public string CloseUpName
    {
        get
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            return reader.GetAttribute("data-name") is { Length: > 0 } name ? name : stem;
        }
    }

    /// <summary>Only films, story animations and hints show it, so it needs no bundle of its own.</summary>
    public bool IsStage { get; } = Path.GetFileName(Path.GetDirectoryName(file)) == "stages";

    public Yaml? Clips =>
        field ??= Path.Combine(folder.Path, "clips", $"{stem}.yaml") is var clips && File.Exists(clips) ? Yaml.Load(clips) : null;

    public Artwork Art { get; } = folder.Layered(file);

    /// <summary>The layers without the clips.</summary>
    public Drawing Still() => Art.Cut(Name);

    public string LayerName(Yaml name) =>
        Art.Source.Find(name.Text)?.Id ?? throw name.Error($"the drawing {Name} has no layer '{name.Text}'");
}

using Wendle.Baker.Art;
using Wendle.Baker.Sources;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Content;

/// <summary>A drawing of a folder, and its clips. It is cut at most once, however many bundles need it.</summary>
public sealed class ViewSource
{
    private readonly Lazy<DrawingSource> source;
    private readonly Lazy<byte[]> layers;

    public ViewSource(Folder folder, string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        Name = $"{folder.Name}/{name}";
        IsStage = Path.GetFileName(Path.GetDirectoryName(file)) == "stages";
        Clips = Path.Combine(folder.Path, "clips", $"{name}.yaml") is var clips && File.Exists(clips) ? Yaml.Load(clips) : null;
        source = new(() => DrawingSource.Load(file, folder.Definitions));
        layers = new(() => new Drawing(Name, Pictures.Layers(Source), []).ToBytes());
    }

    public string Name { get; }

    /// <summary>Only films and story animations show it, so it needs no bundle of its own.</summary>
    public bool IsStage { get; }

    public Yaml? Clips { get; }

    public DrawingSource Source => source.Value;

    /// <summary>The layers alone, with textures of their own, for one thread to draw.</summary>
    public Drawing Still() => Drawing.FromBytes(Name, layers.Value);

    public string LayerName(Yaml name) => Source.Find(name.Text)?.Id ?? throw name.Error($"the drawing {Name} has no layer '{name.Text}'");
}

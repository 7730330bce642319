using SkiaSharp;
using Wendle.Baker.Baking;
using Wendle.Engine.Assets;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Art;

/// <summary>An SVG file, read when it is first needed and cut at most once, however many bundles show it.</summary>
public sealed class Artwork(Func<DrawingSource> read, BakeCache cache)
{
    private readonly Lazy<DrawingSource> source = new(read);

    public DrawingSource Source => source.Value;

    /// <summary>Equal for two drawings that would be cut into the same pictures.</summary>
    public string Fingerprint => field ??= "layers " + ContentHash.Of(
        $"{Source.View}{Source.IsWall}"
        + string.Concat(Source.AllLayers.Select(layer => $"{layer with { At = default, Parts = [] }}{layer.Parts.Count}")));

    /// <summary>The layers, with textures of their own for one thread to draw.</summary>
    public Drawing Cut(string name) =>
        Drawing.FromBytes(name, cache.Get(Fingerprint, () => new Drawing("", Pictures.Layers(Source), []).ToBytes()));

    public IEnumerable<Sprite> Sprites() =>
        Cut("").Layers.SelectMany(layer => layer.SelfAndDescendants()).Select(layer => layer.Sprite).OfType<Sprite>();

    /// <summary>A square picture of one layer, such as an item's, at another size.</summary>
    public SKBitmap Whole(int side)
    {
        using var texture = Sprites().Single().Texture;
        using var pixels = SKBitmap.FromImage(texture.Image);
        return Pictures.Shrunk(pixels, side, side);
    }
}

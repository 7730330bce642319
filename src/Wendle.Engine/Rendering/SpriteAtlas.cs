/*
 * Indexes sprites by name at construction, where a repeated name throws; it owns their textures,
 * so disposing it disposes the texture of each sprite.
 */
namespace Wendle.Engine.Rendering;

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : IDisposable
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    public void Dispose()
    {
        foreach (var sprite in Sprites)
            sprite.Texture.Dispose();
    }
}

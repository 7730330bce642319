/*
 * Caches atlases and sprites in two dictionaries, the second filled through the first. Entries
 * last until Forget or Dispose, which must accompany the closing of the bundles they came from.
 */
using Wendle.Framework.Core;

namespace Wendle.Framework.Assets;

/// <summary>Finds sprites by atlas and name, and remembers them, the missing ones too.</summary>
public sealed class AtlasLoader : Singleton<AtlasLoader>
{
    private readonly Dictionary<string, SpriteAtlas?> dictTempSA = [];
    private readonly Dictionary<(string Atlas, string Sprite), Sprite?> dictTempSP = [];

    public SpriteAtlas? LoadSpriteAtlas(string atlasName)
    {
        // A stored null is also a hit, so a missing atlas is not looked up again. If Load throws,
        // nothing is stored and the next call retries.
        if (!dictTempSA.TryGetValue(atlasName, out var atlas))
            dictTempSA[atlasName] = atlas = GameManager.AssetMgr.Load<SpriteAtlas>(ABGroup.atlas, atlasName, atlasName);
        return atlas;
    }

    public Sprite? LoadSprite(string atlasName, string spriteName)
    {
        if (!dictTempSP.TryGetValue((atlasName, spriteName), out var sprite))
            dictTempSP[(atlasName, spriteName)] = sprite = LoadSpriteAtlas(atlasName)?.Find(spriteName);
        return sprite;
    }

    /// <summary>Forgets an atlas whose bundle has been closed, and its sprites.</summary>
    public void Forget(string atlasName)
    {
        dictTempSA.Remove(atlasName);
        // Copies the keys first, because the loop removes from the same dictionary.
        foreach (var key in dictTempSP.Keys.Where(key => key.Atlas == atlasName).ToArray())
            dictTempSP.Remove(key);
    }

    public void Dispose()
    {
        dictTempSA.Clear();
        dictTempSP.Clear();
    }
}

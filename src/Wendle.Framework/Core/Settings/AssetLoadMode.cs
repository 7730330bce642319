namespace Wendle.Framework.Core;

/// <summary>Where assets come from. The built game has only bundles.</summary>
public enum AssetLoadMode
{
    AssetDatabase,
    AssetBunble,
}

using Wendle.Engine.Assets;

namespace Wendle.Framework.Assets;

/// <summary>An open bundle. A static one stays open for the whole run.</summary>
public sealed record AssetBundleData(Bundle AB, bool isStatic);

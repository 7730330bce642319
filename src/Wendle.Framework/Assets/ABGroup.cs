namespace Wendle.Framework.Assets;

/// <summary>The folders of the bundle folder. A member's name is the first part of a bundle's full name.</summary>
public enum ABGroup
{
    root,
    prefabs,
    atlas,
    datas,
    videos,
    audios,
    config,
}

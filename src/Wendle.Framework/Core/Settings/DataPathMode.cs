namespace Wendle.Framework.Core;

/// <summary>The folder that the bundle folder lies in.</summary>
public enum DataPathMode
{
    /// <summary>The user's own, which can be written to.</summary>
    PersistentDataPath,

    /// <summary>The read-only one that ships with the program.</summary>
    StreamingAssetsPath,

    DataPath,

    /// <summary>None: paths are used as they stand.</summary>
    AbsolutePath,
}

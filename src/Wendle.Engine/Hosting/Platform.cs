namespace Wendle.Engine.Hosting;

/// <summary>The kind of system that the game runs on.</summary>
public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,

    /// <summary>Inside a developer's tool, not as a built game.</summary>
    Editor,
}

namespace Wendle.Game.Boot;

/// <summary>A mark and no more: it is the framework's <c>DontDestoryOnLoad</c> that keeps a node across scene loads.</summary>
public sealed class DontDestroyOnLoad : Component;

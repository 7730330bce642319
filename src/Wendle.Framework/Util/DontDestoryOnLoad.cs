namespace Wendle.Framework.Util;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestoryOnLoad : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}

namespace Wendle.Engine.Graph;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits only to be activated.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, SceneLoadMode mode) => (Scene, Mode) = (scene, mode);

    public event Action? Completed;

    public float Progress { get; internal set; }

    /// <summary>While false, the scene is built but does not replace the current one.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; private set; }

    internal Scene Scene { get; }

    internal SceneLoadMode Mode { get; }

    internal void Complete()
    {
        (Progress, IsDone) = (1, true);
        Guard.Run(Completed);
    }
}

using Wendle.Framework.Assets;
using Wendle.Framework.Audio;
using Wendle.Framework.Core;

namespace Wendle.Testing;

/// <summary>An application with the asset, audio, save and video services registered, over a small <see cref="Installation"/>.</summary>
public class FrameworkApp : TestApp
{
    /// <summary>Nothing has started yet: add services, entities and handlers, then call <see cref="Start"/>.</summary>
    public FrameworkApp(Installation? files = null, HeadlessHost? host = null, params IReadOnlyList<SceneDefinition> scenes)
        : base(host ?? new HeadlessHost(), scenes)
    {
        (files ?? new Installation()).WriteTo(Host.Folders);
        GameManager.Ins.SetDontDestoryOnload();
        GameManager.AddManager(new AssetManager());
        GameManager.AddManager(new AudioManager());
        GameManager.AddManager(new SaveManager());
        GameManager.AddManager(new VideoManager());
    }

    /// <summary>An application whose services are all ready.</summary>
    public static FrameworkApp Started(Installation? files = null, params IReadOnlyList<SceneDefinition> scenes)
    {
        var app = new FrameworkApp(files, host: null, scenes);
        app.Start();
        return app.App.AbortReason is { } reason ? throw new InvalidOperationException(reason) : app;
    }

    /// <summary>Runs the start-up until it is complete or has given up.</summary>
    public void Start()
    {
        Step();
        GameManager.Ins.Init();
        Await(() => GameManager.Ins.IsInit || App.IsQuitRequested);
    }
}

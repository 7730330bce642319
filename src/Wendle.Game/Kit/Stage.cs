namespace Wendle.Game.Kit;

/// <summary>What every scene has: a main camera, an event system and a canvas.</summary>
public sealed class Stage
{
    public Stage(Scene scene)
    {
        var eye = scene.Add(new Node("Main Camera") { Tag = Camera.MainTag });
        Camera = eye.Add<Camera>();
        eye.Add<CameraAdjustor>();
        eye.Add<WorldHitSource>();
        EventSystem = scene.Add("EventSystem").Add<EventSystem>();
        Canvas = Canvas.Create("Canvas", Camera, scene);
        Canvas.Node.GetOrAdd<CanvasScaler>();
        Canvas.Node.Add<UIAdjustor>();
    }

    public Camera Camera { get; }

    public EventSystem EventSystem { get; }

    public Canvas Canvas { get; }

    /// <summary>Makes a node one on which <see cref="MonoSingleton{T}.Ins"/> looks.</summary>
    public static T AsSingleton<T>(T node)
        where T : Node
    {
        node.Tag = GameManager.SingletonTag;
        return node;
    }

    /// <summary>Lays one of the common drawings over all that is on the canvas so far.</summary>
    public Sheet AddSheet(string drawing) => new(Art.Drawing($"common/{drawing}"), Canvas.Node.AddCover(drawing));
}

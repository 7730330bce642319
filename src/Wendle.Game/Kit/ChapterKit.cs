namespace Wendle.Game.Kit;

/// <summary>Builds a chapter's scene: all that every chapter has, to which the chapter adds its rooms and close-ups.</summary>
public sealed class ChapterKit
{
    /// <summary>In screen pixels.</summary>
    private const float BlurRadius = 16;

    private readonly Scene scene;
    private readonly string folder;
    private readonly SceneCtrl rooms;
    private readonly SceneManagerBase manager;

    private ChapterKit(Scene scene, string folder, SceneManagerBase manager)
    {
        (this.scene, this.folder, this.manager) = (scene, folder, manager);
        Saved = AddSingleton<SceneSerializationManager>();
        var stage = new Stage(scene);
        var hud = new ChapterInterface(stage);
        Interface = hud.Registry;
        Finger = hud.Finger;
        AddGlobals(stage);
        AddSingleton<StoryCtrl>();
        rooms = AddSingleton<SceneCtrl>();
    }

    public UICtrl Interface { get; }

    /// <summary>A pointing hand over the interface, switched off.</summary>
    public Image Finger { get; }

    /// <summary>Its lists take the nodes, sprites and lights that should be saved and cannot save themselves.</summary>
    public SceneSerializationManager Saved { get; }

    /// <summary>A scene that is run by a <typeparamref name="TManager"/> and drawn from a folder of the content.</summary>
    public static SceneDefinition Define<TManager>(string sceneName, string folder, Action<ChapterKit, TManager> build)
        where TManager : SceneManagerBase, new() => new(sceneName, scene =>
        {
            var manager = new TManager();
            build(new ChapterKit(scene, folder, manager), manager);

            // Last, so that the whole scene has started by the time that its manager does, and its steps are restored after.
            var node = scene.Add(Stage.AsSingleton(new Node("SceneManager"))).Add(manager).Node;
            node.Add<StoryHush>();
            node.Add(new SceneManagerBase.Restorer(manager));
        });

    /// <summary>
    /// Shows what follows from a step, if the scene is restored with that step done, whichever wall is in view. This is the
    /// manager's <see cref="SceneManagerBase.WhenRestored"/>, for builders.
    /// </summary>
    public void WhenRestored(Func<bool> isDone, Action show) => manager.WhenRestored(isDone, show);

    public Room AddRoom(string name)
    {
        var node = scene.Add(new Node(name) { IsActive = false });
        rooms.sceneRooms = [.. rooms.sceneRooms, node];
        return new Room(node, folder);
    }

    /// <summary>A picture that a story shows over the walls and their light. It starts inactive.</summary>
    public Wall AddBackdrop(string drawing)
    {
        var backdrop = new Room(scene.Add(drawing), folder).AddWall(drawing);
        backdrop.Node.Add(new SortingGroup { Order = DrawOrder.Backdrop });
        return backdrop;
    }

    /// <summary>A light over all the walls, whose intensity is saved.</summary>
    public Light2D AddGlobalLight(float intensity, Color color)
    {
        var light = scene.Add("Global Light").Add(new Light2D { Kind = LightKind.Global, Intensity = intensity, Color = color });
        Saved.serialiableLight2Ds.Add(light);
        return light;
    }

    /// <summary>
    /// Makes a drawing a close-up over the blurred room. Its node, whose name is part of save keys, is named after the drawing
    /// unless a name is given. A drawing without a folder is the chapter's own.
    /// </summary>
    public Sheet AddCloseUp(string drawing, UI_PanelFeatureBase panel, string? name = null) =>
        AddCloseUp(Art.Drawing(drawing.Contains('/') ? drawing : $"{folder}/{drawing}"), panel, name);

    /// <inheritdoc cref="AddCloseUp(string, UI_PanelFeatureBase, string?)"/>
    public Sheet AddCloseUp(Drawing drawing, UI_PanelFeatureBase panel, string? name = null)
    {
        var node = Interface.UICtrl_Feature.Node.AddCover(name ?? Path.GetFileName(drawing.Name));
        var sheet = new Sheet(drawing, node);
        (node.IsActive, panel.isShowBlur) = (false, true);
        panel.m_CG = node.Add<CanvasGroup>();
        node.Add(panel);
        return sheet;
    }

    private T AddSingleton<T>()
        where T : Component, new() => scene.Add(Stage.AsSingleton(new Node(typeof(T).Name))).Add<T>();

    private void AddGlobals(Stage stage)
    {
        var blurCamera = scene.Add("Blur Camera")
            .Add(new Camera { Enabled = false, Blur = BlurRadius, LayerMask = ~Layers.MaskOf(Layers.UI) });
        var globals = AddSingleton<SceneGlobalMgr>();
        globals.cameraCtrl = stage.Camera.Node.Add(new CameraCtrl { MainCamera = stage.Camera, blurCamera = blurCamera });
        (globals.eventSystem, globals.maincanvas) = (stage.EventSystem, stage.Canvas);
        (globals.fxClickPrefab, globals.fxGetPrefab) = (Effects.Tap(), Effects.PickUp());
    }
}

/*
 * Keeps the awake scenes and a queue of loads, of which AdvanceLoading handles the oldest. A
 * load's scene is built while inert, then activated once its MayActivate allows it. A Single load
 * unloads the other scenes and becomes Active, while an Additive one only joins the list.
 * Survivors stays first in Awake, because UnloadLoaded removes scenes from the end until it meets
 * it.
 */
namespace Wendle.Engine.Graph;

/// <summary>The application's loaded scenes and the load in progress.</summary>
internal sealed class World
{
    private readonly App app;
    private readonly Queue<SceneLoad> loads = new();

    public World(App app, IReadOnlyList<SceneDefinition> definitions)
    {
        (this.app, Definitions) = (app, definitions);
        Awake = [Survivors, Active];
        Awake.ForEach(scene => scene.Wake());
        if (definitions.Count > 0)
            Begin(0, SceneLoadMode.Single);
    }

    public event Action<Scene>? Loaded;

    public event Action? Replacing;

    public event Action? Replaced;

    public IReadOnlyList<SceneDefinition> Definitions { get; }

    public Scene Survivors { get; } = new("Survivors", -1);

    public Scene Active { get; private set; } = new("Empty", -1);

    public List<Scene> Awake { get; }

    public int IndexOf(string name)
    {
        int index = Definitions.ToList().FindIndex(definition => definition.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene named {name}.", nameof(name));
    }

    public SceneLoad Begin(int index, SceneLoadMode mode)
    {
        if (index < 0 || index >= Definitions.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no scene with this build index.");

        // The scene is only named here and is filled by TryBuild, so the caller can still set
        // MayActivate on the load.
        var load = new SceneLoad(new Scene(Definitions[index].Name, index), mode);
        loads.Enqueue(load);
        return load;
    }

    public void AdvanceLoading()
    {
        if (!loads.TryPeek(out var load))
            return;

        // Progress starts at 0, so the first call builds. Success raises it to 0.9 and goes on to
        // the next branch, so one call can build and activate. A load that may not activate stays
        // at the head, built, and holds up those behind it; a failed one is dropped.
        if (load.Progress < SceneLoad.Ready && !TryBuild(load))
            loads.Dequeue();
        else if (load.MayActivate)
            Activate(loads.Dequeue());
    }

    public void UnloadAll()
    {
        UnloadLoaded();
        Survivors.Unload();
    }

    private bool TryBuild(SceneLoad load)
    {
        try
        {
            // Raised while the old scenes are still loaded, even if activation is then held back.
            if (load.Mode == SceneLoadMode.Single)
                Guard.Run(Replacing);
            Definitions[load.Scene.Index].Build(load.Scene);
            load.Progress = SceneLoad.Ready;
            return true;
        }
        catch (Exception exception)
        {
            // A fault in the game's files needs no stack trace.
            if (exception is not IOException)
                Log.Exception(exception);
            App.Abort($"The scene {load.Scene.Name} cannot be loaded: {exception.Message}");
            return false;
        }
    }

    private void Activate(SceneLoad load)
    {
        if (load.Mode == SceneLoadMode.Single)
        {
            // Active still names the old scene while its disable and destroy hooks run. Replaced
            // handlers see the new one, not yet awake.
            UnloadLoaded();
            Active = load.Scene;
            Guard.Run(Replaced);
            app.Renderer.ForgetFreed();
            if (app.GivesBackMemory)
                SpareMemory.GiveBack();
        }

        // Listed before it wakes, so that its wake hooks can find its nodes through Scenes.
        Awake.Add(load.Scene);
        load.Scene.Wake();
        Guard.Run(Loaded, load.Scene);
        load.Complete();
        app.Time.ForgiveNextFrame();
    }

    private void UnloadLoaded()
    {
        // From the newest back: Survivors, A, B loses B, then A. Each scene leaves the list only
        // after its Unload, so its hooks can still search it.
        while (Awake[^1] != Survivors)
        {
            Awake[^1].Unload();
            Awake.RemoveAt(Awake.Count - 1);
        }
    }
}

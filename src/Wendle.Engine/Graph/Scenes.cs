namespace Wendle.Engine.Graph;

/// <summary>Loads scenes and finds things in them. A load takes effect at the start of the next frame.</summary>
public static class Scenes
{
    /// <summary>Raised when a newly loaded scene has woken, before its start hooks.</summary>
    public static event Action<Scene> Loaded
    {
        add => World.Loaded += value;
        remove => World.Loaded -= value;
    }

    /// <summary>Raised before a scene that will take the place of all the others is built.</summary>
    public static event Action Replacing
    {
        add => World.Replacing += value;
        remove => World.Replacing -= value;
    }

    /// <summary>Raised when the scenes that a new one takes the place of are gone, before it wakes.</summary>
    public static event Action Replaced
    {
        add => World.Replaced += value;
        remove => World.Replaced -= value;
    }

    /// <summary>The scene that new nodes, timers and tweens belong to.</summary>
    public static Scene Active => World.Active;

    /// <summary>The application's scenes, by build index.</summary>
    public static IReadOnlyList<SceneDefinition> Definitions => World.Definitions;

    /// <summary>Every scene that is awake, the one of the nodes kept across loads first.</summary>
    public static IReadOnlyList<Scene> All => World.Awake;

    private static World World => App.Current.World;

    public static void Load(int index, SceneLoadMode mode = SceneLoadMode.Single) => World.Begin(index, mode);

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => Load(World.IndexOf(name), mode);

    /// <summary>Begins a load whose progress can be shown and whose activation can be held back.</summary>
    public static SceneLoad LoadAsync(int index, SceneLoadMode mode = SceneLoadMode.Single) => World.Begin(index, mode);

    /// <summary>The first component of a type on a node that is active in its scene.</summary>
    public static T? Find<T>()
        where T : class => ActiveNodes().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first node of a name that is active in its scene.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> FindTagged(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    private static IEnumerable<Node> ActiveNodes() =>
        All.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActiveInScene);
}

namespace Wendle.Engine.Graph;

/// <summary>A set of root nodes that is built inert, woken as one, and unloaded as one.</summary>
public sealed class Scene : ILiving
{
    private bool mustWakeAgain;

    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The build index, or -1 for a scene that is not in the application's list.</summary>
    public int Index { get; }

    public IReadOnlyList<Node> Roots => RootList;

    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the moment that the scene's nodes begin to be destroyed.</summary>
    public bool IsUnloading { get; private set; }

    internal List<Node> RootList { get; } = [];

    internal bool IsAwake { get; private set; }

    internal bool IsWaking { get; private set; }

    public Node Add(string name) => Add(new Node(name));

    public T Add<T>(T root)
        where T : Node
    {
        root.EnterScene(this);
        return root;
    }

    /// <summary>In hierarchy order, inactive nodes included.</summary>
    public IEnumerable<T> GetAll<T>() => RootList.SelectMany(root => root.GetAllBelow<T>());

    /// <summary>A node that is activated while the scene wakes waits its turn, so that it wakes after whatever activated it.</summary>
    internal void WakeAgain() => mustWakeAgain = true;

    internal void Wake()
    {
        (IsAwake, IsWaking) = (true, true);
        foreach (var root in RootList)
            root.UpdateActiveInScene();

        do
        {
            mustWakeAgain = false;
            foreach (var root in RootList.ToArray())
                root.SettleComponents();
        }
        while (mustWakeAgain);

        IsWaking = false;
    }

    internal void Unload()
    {
        // Every disable hook runs while the whole scene can still be reached, and only then is anything destroyed.
        IsUnloading = true;
        foreach (var root in RootList.ToArray())
            root.Disable();
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        (IsAwake, IsAlive) = (false, false);
    }
}

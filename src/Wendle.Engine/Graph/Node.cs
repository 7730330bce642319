namespace Wendle.Engine.Graph;

/// <summary>
/// A thing in a scene: a name, a place, children and components. A node made with <c>new</c> is inert, as a template is,
/// until it is put into a <see cref="Graph.Scene"/> or under a node that is in one.
/// </summary>
public partial class Node(string name) : ILiving
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private bool isActive = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the alpha of everything drawn at and below this node.</summary>
    public float Opacity { get; set; } = 1;

    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False from the end of the frame in which the node was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;

            isActive = value;
            UpdateActiveInScene();
            if (value && Scene is { IsWaking: true })
                Scene.WakeAgain();
            else
                SettleComponents();
        }
    }

    /// <summary>The node and all its ancestors are active, in a scene that is awake.</summary>
    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    private List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>A new root of the active scene.</summary>
    public static Node Create(string name) => Scenes.Active.Add(new Node(name));

    public Node AddChild(string name) => Attach(new Node(name) { Layer = Layer });

    public RectNode AddRect(string name) => Attach(new RectNode(name));

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public T Attach<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var placement = LocalToWorld;
        Relink(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlacement)
            PlaceAt(placement);
        Settle();
    }

    /// <summary>Drawn behind its siblings.</summary>
    public void MoveToFirst() => SiblingIndex = 0;

    /// <summary>Drawn in front of its siblings.</summary>
    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The child at a path such as "bg/TextDialog".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string step in path.Split('/'))
            node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The first node of that name at or below this one.</summary>
    public Node? FindDeep(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Parents before children, inactive nodes included.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Lets the node's whole tree outlive scene loads.</summary>
    public void KeepAcrossScenes() => App.Current.World.Survivors.Add(Root);

    /// <summary>
    /// A copy of this tree under <paramref name="parent"/>, or at the top of the active scene. References between
    /// the nodes and components of the tree point into the copy; handlers are not copied.
    /// </summary>
    public Node Copy(Node? parent = null)
    {
        var copy = new NodeCopier().Copy(this);
        return parent is null ? Scenes.Active.Add(copy) : parent.Attach(copy);
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => App.Current.LifeCycle.Doom(this);

    public override string ToString() => Path;

    /// <summary>A bare node with this one's name, switches and placement.</summary>
    internal virtual Node CopyAlone() => CopyInto(new Node(Name));

    internal void EnterScene(Scene scene)
    {
        Relink(null, scene);
        Settle();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        isActive = false;
        Settle();
        DestroyTree();
        Relink(null, null);
    }

    internal void UpdateActiveInScene()
    {
        IsActiveInScene = isActive && (Parent?.IsActiveInScene ?? Scene is { IsAwake: true });
        if (!IsActiveInScene)
            Deactivations++;
        foreach (var child in children)
            child.UpdateActiveInScene();
    }

    /// <summary>Counts up whenever the node goes inactive, which is how its routines know to stop.</summary>
    internal int Deactivations { get; private set; }

    private protected T CopyInto<T>(T copy)
        where T : Node
    {
        (copy.Tag, copy.Layer, copy.Opacity, copy.isActive) = (Tag, Layer, Opacity, isActive);
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        return copy;
    }

    private void Settle()
    {
        UpdateActiveInScene();
        SettleComponents();
    }

    private void Relink(Node? parent, Scene? scene)
    {
        var formerParent = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        OnParentRectChanged();
        InvalidatePlacement();
        formerParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    private void DestroyTree()
    {
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyTree();
        IsAlive = false;
    }
}

namespace Wendle.Engine.Graph;

public partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>In the order added. Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are set. On a node that is active in its scene it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Settle();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that the node is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>The first on this node or its nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first at or below this node, inactive nodes included.</summary>
    public T? GetBelow<T>()
        where T : class => GetAllBelow<T>().FirstOrDefault();

    /// <summary>All at or below this node, parents first, inactive nodes included.</summary>
    public IEnumerable<T> GetAllBelow<T>() => SelfAndDescendants().SelectMany(node => node.GetAll<T>());

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Creates, enables and disables the tree's components, parents first, to match the nodes' switches.</summary>
    internal void SettleComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Settle();

        // A hook may reorder the children.
        foreach (var child in children.ToArray())
            child.SettleComponents();
    }

    /// <summary>Runs the tree's disable hooks while its nodes stay active, and so can still be found.</summary>
    internal void Disable()
    {
        foreach (var component in GetAllBelow<Component>().ToArray())
            component.Enabled = false;
    }

    private protected void NotifyComponents(Action<Component> hook)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated && IsActiveInScene)
                Guard.Run(hook, components[i]);
        }
    }

    private void NotifyChildrenChanged() => NotifyComponents(static component => component.OnChildrenChanged());
}

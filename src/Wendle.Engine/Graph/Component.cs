namespace Wendle.Engine.Graph;

/// <summary>
/// A behaviour of a <see cref="Graph.Node"/>. The engine calls its hooks in this order: create, enable, start,
/// frame and late frame for as long as it runs, disable, destroy.
/// </summary>
public abstract class Component : ILiving
{
    private bool enabled = true;

    public Node Node { get; private set; } = null!;

    /// <summary>The node of a component that is part of the interface.</summary>
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"{Node.Path} is not part of the interface.");

    public string Name => Node.Name;

    /// <summary>False from the end of the frame in which the component or its node was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null && IsCreated)
                Settle();
        }
    }

    /// <summary>Between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Runs the routine to its first wait, and on from frame to frame until it ends or the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> steps) => App.Current.Routines.Start(this, steps);

    public void StopRoutines() => App.Current.Routines.StopAllOf(this);

    /// <summary>Destroys this component alone at the end of the frame.</summary>
    public void Remove() => App.Current.LifeCycle.Doom(this);

    public override string ToString() => $"{GetType().Name} of {Node}";

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        Node = node;
    }

    internal void Settle()
    {
        if (!IsAlive)
            return;

        if (!IsCreated && Node.IsActiveInScene)
        {
            IsCreated = true;
            Guard.Run(static component => component.OnCreate(), this);
        }

        SetRunning(enabled && Node.IsActiveInScene);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetRunning(false);
        if (IsCreated)
            Guard.Run(static component => component.OnDestroy(), this);
        IsAlive = false;
        Node.Detach(this);
    }

    /// <summary>Once, when the node is first active in its scene, even if the component is not enabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame, when everything that woke with it has been created.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook, timer, tween and routine.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A child of the node was added, removed or moved among its siblings.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>The rectangle of the node, which is a <see cref="Graph.RectNode"/>, changed its size or pivot.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (running)
        {
            App.Current.LifeCycle.Enrol(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisable(), this);
        }
    }
}

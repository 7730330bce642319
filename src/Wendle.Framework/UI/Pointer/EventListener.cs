namespace Wendle.Framework.UI;

/// <summary>The one place on a node where code attaches its pointer, drag and drop handlers.</summary>
public sealed class EventListener : Component, IClickHandler, IExitHandler, IEnterHandler, IPressHandler, IReleaseHandler,
    IDragPrepareHandler, IDragBeginHandler, IDragHandler, IDragEndHandler, IDropHandler, IWhileSelectedHandler
{
    /// <summary>A registry that holds more than this is purged of destroyed nodes, as it is whenever a scene is loaded.</summary>
    public const int dictCapacity = 50;

    public readonly EventTriggerConstom<PointerEvent> OnClick = new();
    public readonly EventTriggerConstom<PointerEvent> OnDown = new();
    public readonly EventTriggerConstom<PointerEvent> OnUp = new();
    public readonly EventTriggerConstom<PointerEvent> OnEnter = new();
    public readonly EventTriggerConstom<PointerEvent> OnExit = new();
    public readonly EventTriggerConstom<PointerEvent> OnInitDrag = new();
    public readonly EventTriggerConstom<PointerEvent> OnBeginDrag = new();
    public readonly EventTriggerConstom<PointerEvent> OnDrag = new();
    public readonly EventTriggerConstom<PointerEvent> OnEndDrag = new();
    public readonly EventTriggerConstom<PointerEvent> OnDrop = new();
    public readonly EventTriggerConstom<InterfaceEvent> OnUpdateSeleted = new();

    [NotCopied]
    private bool isRemoved;

    public static IReadOnlyDictionary<Node, EventListener> dictKV => Hubs;

    private static Registry Hubs => AppLocal<Registry>.Value;

    /// <summary>The node's hub, added if it has none.</summary>
    public static EventListener Execute(Node node)
    {
        var hubs = Hubs;
        if (hubs.Count > dictCapacity)
            hubs.Purge();
        if (hubs.TryGetValue(node, out var hub) && hub.IsAlive)
            return hub;

        return hubs[node] = HubOn(node) ?? node.Add<EventListener>();
    }

    public static EventListener Execute(Component component) => Execute(component.Node);

    /// <summary>Destroys the node's hub, and all its handlers with it, at the end of the frame.</summary>
    public static void RemoveListener(Node node)
    {
        Hubs.Remove(node);
        if (HubOn(node) is not { } hub)
            return;

        hub.isRemoved = true;
        hub.Remove();
    }

    /// <summary>The handlers of kind <typeparamref name="T"/> of everything else under the pointer, nearest first.</summary>
    public static List<(Node Handler, PointerEvent Data)> GetPassEventAll<T>(PointerEvent data)
        where T : class
    {
        var own = data.Hovered ?? data.Dragged;
        if (own is not null)
            Execute(own);

        var hits = EventSystem.HitTest(data.Position);
        if (hits.FindIndex(hit => hit.Node == own) is >= 0 and int index)
            hits.RemoveAt(index);

        var kind = new EventKind<T, PointerEvent>(static (_, _) => { });
        return [.. hits.Select(hit => kind.FindHandler(hit.Node)).OfType<Node>().Select(handler => (handler, data))];
    }

    void IClickHandler.OnClick(PointerEvent pointer) => OnClick.Raise(pointer);

    void IExitHandler.OnPointerExit(PointerEvent pointer) => OnExit.Raise(pointer);

    void IEnterHandler.OnPointerEnter(PointerEvent pointer) => OnEnter.Raise(pointer);

    void IPressHandler.OnPress(PointerEvent pointer) => OnDown.Raise(pointer);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => OnUp.Raise(pointer);

    void IDragPrepareHandler.OnDragPrepare(PointerEvent pointer) => OnInitDrag.Raise(pointer);

    void IDragBeginHandler.OnDragBegin(PointerEvent pointer) => OnBeginDrag.Raise(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag.Raise(pointer);

    void IDragEndHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag.Raise(pointer);

    void IDropHandler.OnDrop(PointerEvent pointer) => OnDrop.Raise(pointer);

    void IWhileSelectedHandler.OnFrameSelected(InterfaceEvent data) => OnUpdateSeleted.Raise(data);

    /// <summary>A removed hub lingers until the end of the frame, and handlers given to it would be lost.</summary>
    private static EventListener? HubOn(Node node) => node.GetAll<EventListener>().FirstOrDefault(hub => !hub.isRemoved);

    /// <summary>One of the hub's events.</summary>
    public sealed class EventTriggerConstom<T> : Signal<T>;

    private sealed class Registry : Dictionary<Node, EventListener>
    {
        /// <summary>The handlers of a scene that is gone would keep alive all that it drew, so each load drops them.</summary>
        public Registry() => Scenes.Loaded += _ => Purge();

        public void Purge()
        {
            foreach (var node in Keys)
            {
                if (!node.IsAlive)
                    Remove(node);
            }
        }
    }
}

namespace Wendle.Engine.Input;

/// <summary>While one is enabled in the scene, the player's input reaches the handlers. Disabling it is the input lock.</summary>
public sealed class EventSystem : Component
{
    /// <summary>How far the pointer must move from the press, in pixels, for a drag to begin.</summary>
    public const float DragThreshold = 10;

    /// <summary>The one that is enabled, or null while input is locked.</summary>
    public static EventSystem? Current => Router.Current;

    /// <summary>The node that has the keyboard.</summary>
    public static Node? Selected
    {
        get => Router.Selected;
        set => Router.Select(value);
    }

    private static InputRouter Router => AppLocal<InputRouter>.Value;

    public static void AddSource(IHitSource source) => Router.Sources.Add(source);

    public static void RemoveSource(IHitSource source) => Router.Sources.Remove(source);

    /// <summary>Fills <paramref name="hits"/> with all that is under a screen point: interface before world, nearest first.</summary>
    public static void HitTest(Vector2 screenPoint, List<PointerHit> hits) => Router.HitTest(screenPoint, hits);

    public static List<PointerHit> HitTest(Vector2 screenPoint)
    {
        List<PointerHit> hits = [];
        HitTest(screenPoint, hits);
        return hits;
    }

    protected internal override void OnEnable() => Router.Running.Add(this);

    protected internal override void OnDisable() => Router.Running.Remove(this);
}

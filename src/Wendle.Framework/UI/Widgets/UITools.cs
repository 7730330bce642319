using Wendle.Framework.Util;

namespace Wendle.Framework.UI;

/// <summary>What is under the pointer now.</summary>
public static class UITools
{
    /// <summary>Every hit of the interface and the world, or null while there is no event system.</summary>
    public static List<PointerHit>? GetEventSystemRaycastResult() =>
        EventSystem.Current is null ? null : EventSystem.HitTest(InputState.Current.PointerPosition);

    /// <summary>Asked at every press, so it reuses one list of hits.</summary>
    public static bool IsOnUI()
    {
        if (EventSystem.Current is null)
            return false;

        int layer = VantTagLayerPrefs.Layers.LayerIndexValue(VantTagLayerPrefs.LayerEnums.UI);
        var hits = AppLocal<Hits>.Value;
        hits.Clear();
        EventSystem.HitTest(InputState.Current.PointerPosition, hits);
        foreach (var hit in hits)
        {
            if (hit.IsInterface && hit.Node?.Layer == layer)
                return true;
        }
        return false;
    }

    private sealed class Hits : List<PointerHit>;
}

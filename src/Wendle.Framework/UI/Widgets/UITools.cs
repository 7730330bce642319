using Wendle.Framework.Util;

namespace Wendle.Framework.UI;

/// <summary>What is under the pointer now.</summary>
public static class UITools
{
    /// <summary>Every hit of the interface and the world, or null while there is no event system.</summary>
    public static List<PointerHit>? GetEventSystemRaycastResult() =>
        EventSystem.Current is null ? null : EventSystem.HitTest(InputState.Current.PointerPosition);

    public static bool IsOnUI()
    {
        int layer = VantTagLayerPrefs.Layers.LayerIndexValue(VantTagLayerPrefs.LayerEnums.UI);
        return GetEventSystemRaycastResult()?.Exists(hit => hit.IsInterface && hit.Node?.Layer == layer) ?? false;
    }
}

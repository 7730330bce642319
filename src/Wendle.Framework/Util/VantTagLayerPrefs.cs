using System.Collections.Frozen;

namespace Wendle.Framework.Util;

/// <summary>The names of the project's layers, tags, sorting layers and preferences.</summary>
public static class VantTagLayerPrefs
{
    /// <summary>Each member is named as its layer is.</summary>
    public enum LayerEnums
    {
        Default,
        UI,
        physic2d,
    }

    /// <summary>Node tags.</summary>
    public static class Tags
    {
        public const string Untagged = "Untagged";
        public const string InterableObject = "InterableObj";
    }

    /// <summary>Sorting layers, from back to front.</summary>
    public static class SortingLayers
    {
        public const string Background = "Background";
        public const string AI_NPC = "AI_NPC";
        public const string SceneGo = "SceneGo";
        public const string Player = "Player";
        public const string OverPlayer = "OverPlayer";
    }

    /// <summary>Preference keys.</summary>
    public static class Prefs
    {
        public const string startpv = "startpv";
        public const string Localizationlanguage = "Localizationlanguage";
    }

    /// <summary>The engine's index and mask of each layer.</summary>
    public static class Layers
    {
        private static readonly FrozenDictionary<LayerEnums, int> dict_LayerIndexValue =
            Enum.GetValues<LayerEnums>().ToFrozenDictionary(layer => layer, layer => Engine.Graph.Layers.IndexOf(layer.ToString()));

        private static readonly FrozenDictionary<LayerEnums, int> dict_LayerMaskValue =
            dict_LayerIndexValue.ToFrozenDictionary(entry => entry.Key, entry => Engine.Graph.Layers.MaskOf(entry.Value));

        public static int LayerIndexValue(LayerEnums layer) => dict_LayerIndexValue[layer];

        public static int LayerMaskValue(LayerEnums layer) => dict_LayerMaskValue[layer];
    }
}

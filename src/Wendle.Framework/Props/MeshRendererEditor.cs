using static Wendle.Framework.Util.VantTagLayerPrefs.SortingLayers;

namespace Wendle.Framework.Props;

/// <summary>Places its node's mesh in the drawing order by a sorting layer's name. It does nothing while the game runs.</summary>
public sealed class MeshRendererEditor : Component
{
    /// <summary>The engine has one order for everything, so each layer is a band of it, above the default layer's.</summary>
    private const int OrdersPerLayer = 1000;

    private static readonly string[] BackToFront = [Background, AI_NPC, SceneGo, Player, OverPlayer];

    /// <summary>An unknown name is the default layer.</summary>
    public string m_sortingLayer = "";

    public int m_orderInLayer;

    /// <summary>Called by whatever has edited the settings.</summary>
    public void ApplySettings() =>
        Node.Require<MeshRenderer>().Order = ((Array.IndexOf(BackToFront, m_sortingLayer) + 1) * OrdersPerLayer) + m_orderInLayer;
}

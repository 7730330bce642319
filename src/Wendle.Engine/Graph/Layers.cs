namespace Wendle.Engine.Graph;

/// <summary>The layers that a node can be on, for cameras and line casts to choose by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Physics = 6;
    public const int Film = 7;

    /// <summary>The mask of every layer.</summary>
    public const int Everything = ~0;

    /// <summary>The layer of that name, or -1.</summary>
    public static int IndexOf(string name) => name switch
    {
        "Default" => Default,
        "UI" => UI,
        "physic2d" => Physics,
        _ => -1,
    };

    public static int MaskOf(int layer) => layer < 0 ? 0 : 1 << layer;
}

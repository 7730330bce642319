namespace Wendle.Engine.UI;

/// <summary>Scales the canvas beside it from the size that it was designed at to the view's.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>0 makes the widths agree, 1 the heights.</summary>
    public float Match { get; set; }

    internal float FactorFor(Vector2 viewSize)
    {
        var ratio = viewSize / ReferenceSize;
        return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
    }
}

namespace Wendle.Engine.Rendering;

/// <summary>The setting of a <see cref="PostVolume"/> that darkens the edges of the view.</summary>
[Serializable]
public sealed class Vignette
{
    /// <summary>From 0 (none) to 1 (only the middle is left).</summary>
    public float Intensity { get; set; }
}

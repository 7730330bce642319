namespace Wendle.Engine.Rendering;

/// <summary>The setting of a <see cref="PostVolume"/> that smears the view while the camera moves or zooms.</summary>
[Serializable]
public sealed class MotionBlur
{
    public bool IsActive { get; set; }

    /// <summary>The share of a frame's movement that is smeared, from 0 to 1.</summary>
    public float Intensity { get; set; } = 1;
}

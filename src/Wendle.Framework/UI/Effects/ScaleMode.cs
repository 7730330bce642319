namespace Wendle.Framework.UI;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ScaleMode
{
    StretchToFill,
    ScaleAndCrop,
    ScaleToFit,
}

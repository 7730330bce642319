namespace Wendle.Engine.Typography;

/// <summary>The weight and slant of a text.</summary>
[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}

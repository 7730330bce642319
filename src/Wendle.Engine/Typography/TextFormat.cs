namespace Wendle.Engine.Typography;

/// <summary>Everything but its words and its rectangle that decides how a text is set.</summary>
/// <param name="FontSize">Pixels to the em.</param>
/// <param name="LineSpacing">The step from line to line, in line heights.</param>
/// <param name="LetterSpacing">Extra room between characters, in ems.</param>
/// <param name="MinFontSize">Above 0, a text that does not fit shrinks, at most to this size.</param>
/// <param name="IsRich">False shows tags as they are written.</param>
public readonly record struct TextFormat(
    float FontSize,
    TextAlignment Alignment = TextAlignment.TopLeft,
    FontStyle Style = FontStyle.Regular,
    float LineSpacing = 1,
    float LetterSpacing = 0,
    float MinFontSize = 0,
    bool Wraps = true,
    bool IsRich = true);

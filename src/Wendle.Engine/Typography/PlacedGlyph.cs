namespace Wendle.Engine.Typography;

/// <summary>A character at its place in a text's rectangle.</summary>
/// <param name="Origin">The start of its stretch of the baseline.</param>
/// <param name="Ink">The box around what it draws.</param>
public readonly record struct PlacedGlyph(Letter Letter, Glyph Glyph, Vector2 Origin, float Advance, Rect Ink)
{
    /// <summary>A colour tag replaces the text's colour, but still fades with it.</summary>
    public Color ColorIn(Color textColor) => Letter.Color is { } own ? own.WithAlpha(own.A * textColor.A) : textColor;
}

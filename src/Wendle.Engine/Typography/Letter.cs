namespace Wendle.Engine.Typography;

/// <summary>One character of a text, with the style that the tags around it give it.</summary>
/// <param name="Color">Null for the text's own colour.</param>
public readonly record struct Letter(int CodePoint, FontStyle Style, float Size, Color? Color);

namespace Wendle.Engine.Typography;

/// <summary>One line of a text that has been set.</summary>
/// <param name="Start">The index of its first character.</param>
/// <param name="End">One past its last character, trailing spaces and the line break included.</param>
/// <param name="Width">Without trailing spaces.</param>
/// <param name="FontSize">Of its largest character.</param>
public readonly record struct TextLine(int Start, int End, float Width, float FontSize);

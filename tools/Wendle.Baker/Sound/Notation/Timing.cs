namespace Wendle.Baker.Sound.Notation;

/// <summary>What all the lines of a recipe share.</summary>
/// <param name="Loop">The seconds after which it starts again, if it does.</param>
/// <param name="Tempo">Beats a minute, if it is music.</param>
/// <param name="Beats">Beats a bar.</param>
/// <param name="Key">The pitch of the first degree, in hertz.</param>
internal sealed record Timing(double? Loop, double? Tempo, int Beats, double Key);

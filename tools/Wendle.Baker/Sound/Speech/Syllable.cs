using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Speech;

/// <summary>One opening of the mouth.</summary>
/// <param name="Melody">Semitones from the middle of the voice, over its length.</param>
/// <param name="Vowel">The two lowest resonances of the mouth, in hertz.</param>
internal sealed record Syllable(double Seconds, double Strength, Contour Melody, (double First, double Second) Vowel);

using Wendle.Baker.Sound.Instruments;

namespace Wendle.Baker.Sound.Notation;

/// <summary>One line of a recipe: all that one instrument plays.</summary>
/// <param name="Seed">What its chance is drawn from, so that changing one line leaves the sound of the others alone.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="IsEndless">Whether it is a noise that lasts all the way round a loop.</param>
/// <param name="IsScored">Whether it is music, in which like notes may sound alike; the repeats of an effect never do.</param>
internal sealed record Layer(Instrument Instrument, string Seed, double Pan, bool IsEndless, bool IsScored, IReadOnlyList<Stroke> Strokes);

using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>One thing asked of an instrument: a note, a blow, a rustle.</summary>
/// <param name="Pitch">In hertz, over the tone's length.</param>
/// <param name="Seconds">How long it is held, or how long it takes to die away.</param>
internal sealed record Tone(Contour Pitch, double Seconds)
{
    /// <summary>From 0, soft and dull, to 1, hard and bright.</summary>
    public double Hardness { get; init; } = 0.5;

    /// <summary>The strength of a noise over its length.</summary>
    public Contour? Shape { get; init; }

    /// <summary>Crackles, bubbles or slips a second, over its length.</summary>
    public Contour? Rate { get; init; }

    /// <summary>How narrow a noise is: 0.5 is a rush, 10 a whistle.</summary>
    public double? Focus { get; init; }

    /// <summary>The depth of its vibrato in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>The semitones away from which it slides into its pitch.</summary>
    public double Slide { get; init; }

    public int Count => Waveform.Count(Seconds);

    public bool IsSteady => Slide == 0 && Vibrato == 0 && Pitch.IsLevel;

    public double PitchAt(double seconds)
    {
        const double SlideStart = 0.07, SlideLength = 0.16, VibratoStart = 0.25, VibratoGrowth = 0.5, VibratoHertz = 5.1;
        var pitch = Pitch.At(seconds / Seconds);
        if (Slide == 0 && Vibrato == 0)
            return pitch;
        var slide = Slide * (1 - Waveform.Ease((seconds - SlideStart) / SlideLength));
        var vibrato = Vibrato * Waveform.Ease((seconds - VibratoStart) / VibratoGrowth) * Math.Sin(Math.Tau * VibratoHertz * seconds);
        return pitch * Waveform.Interval(slide + vibrato);
    }

    public double RateAt(double seconds, double usual) => Rate?.At(seconds / Seconds) ?? usual;
}

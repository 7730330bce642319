namespace Wendle.Baker.Sound.Speech;

/// <summary>What tells one speaker from another.</summary>
/// <param name="Pitch">The middle of the voice, in hertz.</param>
/// <param name="Range">How far its melody strays, 1 being lively.</param>
/// <param name="Throat">How much higher its vowels ring than a grown man's.</param>
/// <param name="Pace">The seconds of a syllable.</param>
/// <param name="Openness">From 0, a hum through closed lips, to 1, plain vowels.</param>
/// <param name="Breath">The strength of the air in it.</param>
/// <param name="Tremor">How unsteady it is, in semitones.</param>
/// <param name="Ripple">How far its vowels swim, as if heard through moving water; 0.05 is plainly wet.</param>
internal sealed record Timbre(double Pitch, double Range, double Throat, double Pace, double Openness, double Breath, double Tremor, double Ripple = 0)
{
    public static IReadOnlyDictionary<string, Timbre> ByName { get; } = new Dictionary<string, Timbre>
    {
        ["young-woman"] = new(Pitch: 240, Range: 1, Throat: 1.17, Pace: 0.17, Openness: 0.6, Breath: 0.1, Tremor: 0.12),
        ["woman"] = new(Pitch: 200, Range: 0.8, Throat: 1.12, Pace: 0.2, Openness: 0.55, Breath: 0.12, Tremor: 0.14),
        ["child"] = new(Pitch: 320, Range: 1.15, Throat: 1.32, Pace: 0.15, Openness: 0.65, Breath: 0.08, Tremor: 0.15),
        ["girl"] = new(Pitch: 300, Range: 1.2, Throat: 1.24, Pace: 0.14, Openness: 0.62, Breath: 0.09, Tremor: 0.12),
        ["old-man"] = new(Pitch: 118, Range: 0.9, Throat: 0.96, Pace: 0.23, Openness: 0.6, Breath: 0.16, Tremor: 0.4),
        ["river-old"] = new(Pitch: 88, Range: 0.7, Throat: 0.88, Pace: 0.3, Openness: 0.5, Breath: 0.2, Tremor: 0.3, Ripple: 0.07),
        ["narrator"] = new(Pitch: 172, Range: 0.55, Throat: 1.05, Pace: 0.22, Openness: 0.25, Breath: 0.14, Tremor: 0.1),
    };
}

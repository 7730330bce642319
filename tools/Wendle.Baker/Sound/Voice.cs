using Wendle.Baker.Sound.Signals;
using Wendle.Baker.Sound.Speech;

namespace Wendle.Baker.Sound;

/// <summary>The voice of a line of dialogue: a short wordless murmur, then silence while the line is read.</summary>
public static class Voice
{
    private const double Pause = 0.13, RoomAmount = 0.14, RoomSeconds = 0.35;

    public static IEnumerable<string> Timbres => Timbre.ByName.Keys;

    /// <summary>A mono clip of exactly the given seconds. Only the text's first line counts, and its markup does not.</summary>
    public static Recording Render(string timbre, string text, double seconds)
    {
        if (!Timbre.ByName.TryGetValue(timbre, out var speaker))
            throw new ArgumentException($"There is no voice '{timbre}'; there are {string.Join(", ", Timbres)}.", nameof(timbre));
        var chance = new Chance(timbre + text);
        var clauses = Phrasing.Of(text, speaker, chance).ConvertAll(clause => new Throat(speaker, clause, chance).Murmur());

        var murmur = new float[clauses.Sum(clause => clause.Length + Waveform.Count(Pause)) + Waveform.Count(RoomSeconds)];
        var at = 0;
        foreach (var clause in clauses)
        {
            murmur.Add(clause, at: at);
            at += clause.Length + Waveform.Count(Pause);
        }
        Echo.Add([murmur], RoomAmount, RoomSeconds);

        var clip = new float[Waveform.Count(seconds)];
        var heard = murmur[..Math.Min(murmur.Length, clip.Length)].Taper(0, 0.1);
        return new Recording(1, clip.Add(Loudness.AtLoudest([heard], Loudness.Speech).Samples));
    }
}

using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Instruments;

/// <summary>The sounds of animals, which follow a tone's curve of pitch.</summary>
internal static class Calls
{
    /// <summary>A songbird or a cricket: nearly pure, and trilled at the tone's rate when it has one.</summary>
    public static float[] Whistle(Tone tone, Chance chance)
    {
        var quaver = chance.Drift(70);
        double Trill(double t) => Math.Sin(Math.Tau * tone.RateAt(0, 0) * t);
        var sound = Pipes.Phases(Waveform.Trace(tone.Count, t => tone.PitchAt(t) * (1 + 0.012 * quaver(t) + 0.05 * Trill(t))), 0);
        for (var i = 0; i < sound.Length; i++)
            sound[i] = MathF.Sin(MathF.Tau * sound[i]) + 0.07f * MathF.Sin(2 * MathF.Tau * sound[i]);
        return sound.Shape(t => (1 + 0.7 * Trill(t)) * (1 + 0.25 * quaver(t)));
    }

    /// <summary>A crow, a cat or a frog: a buzz through an open throat, as hoarse as the tone is hard.</summary>
    public static float[] Cry(Tone tone, Chance chance)
    {
        var rasp = chance.Drift(260);
        var buzz = Pipes.Phases(Waveform.Trace(tone.Count, t => tone.PitchAt(t) * (1 + 0.14 * tone.Hardness * rasp(t))), 0);
        for (var i = 0; i < buzz.Length; i++)
            buzz[i] = MathF.Exp(9 * (MathF.Cos(MathF.Tau * buzz[i]) - 1));
        buzz.Shape(t => 1 + tone.Hardness * Math.Sin(Math.Tau * tone.RateAt(0, 65) * t));
        double Throat(double t) => 900 + 600 * Math.Sin(Math.PI * t / tone.Seconds);
        return buzz.ToArray().Around(Throat, 3).Add(buzz.Around(t => 1.7 * Throat(t), 4), 0.7);
    }
}

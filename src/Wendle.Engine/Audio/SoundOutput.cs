namespace Wendle.Engine.Audio;

/// <summary>Mixes all that is playing for the host's sound device. If no device asks, nothing is mixed.</summary>
public sealed class SoundOutput : IFrameSystem
{
    /// <summary>Above this level the sum is bent towards full scale instead of being cut off.</summary>
    private const float Knee = 0.9f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>
    /// Voices made ahead: a voice that is let go is heard fading for a moment, or with no device for up to <see cref="Voice"/>'s
    /// longest lag, so a game's quick sounds overlap several deep before the first comes back.
    /// </summary>
    private const int VoicesAhead = 16;

    /// <summary>Voices that have fallen silent, kept for the next sounds, which are often many, such as a game's.</summary>
    private readonly Stack<Voice> spare = new(Enumerable.Range(0, VoicesAhead).Select(_ => new Voice()));

    public static SoundOutput Current => AppLocal<SoundOutput>.Value;

    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public float ListenerVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    FramePhase IFrameSystem.Phase => FramePhase.Output;

    /// <summary>Call on the main thread, and hand the result to the device's.</summary>
    public static SoundOutput Of(App app) => AppLocal<SoundOutput>.Of(app);

    /// <summary>
    /// Fills a buffer with the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>. For any thread.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
        }

        foreach (ref float sample in stereo)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee))), sample);
        }
    }

    /// <summary>The device only ever hears the settings that a frame ended with, never those it passed through.</summary>
    void IFrameSystem.Step()
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (voice.Follow(ListenerVolume))
                    continue;
                voices.RemoveAt(i);
                if (!voice.IsFree)
                    continue;
                voice.Forget();
                spare.Push(voice);
            }
        }
    }

    internal Voice Start(SoundSource source, SoundClip clip, double position)
    {
        lock (gate)
        {
            var voice = (spare.TryPop(out var used) ? used : new Voice()).Begin(source, clip, position);
            voices.Add(voice);
            return voice;
        }
    }
}

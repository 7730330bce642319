namespace Wendle.Engine.Audio;

/// <summary>
/// One unbroken stretch of a <see cref="SoundSource"/>'s playing, as the sound device hears it. Used under the output's lock.
/// </summary>
internal sealed class Voice : INotCopied
{
    /// <summary>The gain takes 10 ms from silent to full, which is quick but does not click.</summary>
    private const float GainStep = 1 / (0.01f * SoundClip.SampleRate);

    /// <summary>How far the device may lag behind the engine's clock, in seconds. With no device, a voice is dropped after this.</summary>
    private const double LongestLag = 1;

    private const float FullScale = 32768;

    /// <summary>Of a sound read as it plays, this many frames are read at a time: a tenth of a second.</summary>
    private const int WindowFrames = 4096;

    /// <summary>The frames of a sound read as it plays that are at hand, made when the voice first plays one, and kept.</summary>
    private short[]? window;
    private int windowStart;
    private int windowFrames;

    private SoundSource source = null!;
    private SoundClip clip = null!;
    private double position;
    private bool hasBegun;
    private bool isReleased;
    private bool loops;
    private float pitch;
    private float gain;
    private float targetGain;
    private double lastPlayed;

    /// <summary>Whether the source has let go of it, so that nothing else refers to it and it may be used again.</summary>
    public bool IsFree => isReleased;

    /// <summary>Starts the voice afresh, new or used, for a source from a point of its clip.</summary>
    public Voice Begin(SoundSource owner, SoundClip played, double from)
    {
        (source, clip, position) = (owner, played, from);
        (windowStart, windowFrames) = (0, played.IsReadAsPlayed ? 0 : played.StoredFrames);
        if (played.IsReadAsPlayed)
            window ??= new short[WindowFrames * 2];
        (hasBegun, isReleased, loops, pitch, gain, targetGain) = (false, false, false, 0, 0, 0);
        lastPlayed = Clock.RealTime;
        return this;
    }

    /// <summary>Lets go of the source and the clip, which may be long music that must go with its bundle, until it is begun again.</summary>
    public void Forget() => (source, clip) = (null!, null!);

    /// <summary>Takes over the source's settings at the end of a frame. False once there is nothing left to hear.</summary>
    public bool Follow(float listenerVolume)
    {
        isReleased = source.Voice != this;
        targetGain = isReleased ? 0 : source.Volume * (source.Output?.Gain ?? 1) * listenerVolume;
        if (!isReleased)
            (loops, pitch) = (source.Loops, source.Pitch);

        // A sound keeps its attack, but one that resumes in the middle of a wave is faded in.
        if (!hasBegun && position == 0)
            gain = targetGain;
        hasBegun = true;

        if (!isReleased && source.IsPlaying)
            lastPlayed = Clock.RealTime;
        bool isHeardOut = gain == 0 || (!loops && position >= clip.Frames);
        return !(isReleased && isHeardOut) && Clock.RealTime - lastPlayed < LongestLag;
    }

    public void AddTo(Span<float> stereo)
    {
        if (!hasBegun || clip.Frames == 0)
            return;

        if (gain == 0 && targetGain == 0)
        {
            Advance(pitch * (stereo.Length / 2));
            return;
        }

        var samples = clip.IsReadAsPlayed ? window! : clip.Samples;
        for (int i = 0; i + 1 < stereo.Length && position < clip.Frames; i += 2)
        {
            int frame = (int)position;
            int next = loops && frame + 1 == clip.Frames ? 0 : frame + 1;
            var sample = Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(position - frame));
            gain = gain < targetGain ? Math.Min(gain + GainStep, targetGain) : Math.Max(gain - GainStep, targetGain);
            stereo[i] += sample.X * gain;
            stereo[i + 1] += sample.Y * gain;
            Advance(pitch);
        }
    }

    /// <summary>A frame, from the samples at hand; those of a sound read as it plays are read on from the frame when it is not.</summary>
    private Vector2 Read(ReadOnlySpan<short> samples, int frame)
    {
        if ((uint)(frame - windowStart) >= (uint)windowFrames)
        {
            if (!clip.IsReadAsPlayed)
                return default;
            (windowStart, windowFrames) = (frame, clip.Copy(frame, window!));
            if (windowFrames == 0)
                return default;
        }
        int left = (frame - windowStart) * clip.Channels;
        return new Vector2(samples[left], samples[left + clip.Channels - 1]) / FullScale;
    }

    private void Advance(double frames)
    {
        position += frames;
        if (loops && position >= clip.Frames)
            position %= clip.Frames;
    }
}

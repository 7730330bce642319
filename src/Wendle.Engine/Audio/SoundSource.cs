namespace Wendle.Engine.Audio;

/// <summary>Plays a clip. Whether it is still playing follows the engine's real clock, with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    private double secondsPlayed;

    [NotCopied]
    private double countedUntil;

    [NotCopied]
    private bool hasEnded;

    /// <summary>Another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public MixGroup? Output { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = Math.Max(0, value);
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return Voice is not null && !hasEnded;
        }
    }

    internal Voice? Voice { get; private set; }

    /// <summary>Plays on from a pause, or else from the beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        if (Voice is not null)
            Stop();
        countedUntil = Clock.RealTime;
        Voice = SoundOutput.Current.Start(this, Clip, secondsPlayed * SoundClip.SampleRate);
    }

    public void Pause()
    {
        if (IsPlaying)
            Voice = null;
    }

    public void Stop() => (Voice, secondsPlayed, hasEnded) = (null, 0, false);

    protected internal override void OnDisable() => Stop();

    /// <summary>Lets go of the clip, which may be long music, so that it goes with its bundle even if the source is still referred to.</summary>
    protected internal override void OnDestroy() => Clip = null;

    private void CatchUp()
    {
        if (Voice is null || hasEnded)
            return;

        secondsPlayed += (Clock.RealTime - countedUntil) * Pitch;
        countedUntil = Clock.RealTime;
        if (Loops && Clip!.Frames > 0)
            secondsPlayed %= Clip.Seconds;
        else
            hasEnded = secondsPlayed >= Clip!.Seconds;
    }
}

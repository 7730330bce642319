using Wendle.Engine.Audio;

namespace Wendle.Framework.Audio;

/// <summary>One sound that the <see cref="AudioManager"/> started, on a node of its own.</summary>
public sealed class MyAudioSource : Component
{
    /// <summary>The volume that it was started with.</summary>
    public float MaxVolume = 1;

    public float MinVolume;

    private SoundSource? source;

    public SoundSource Source => source ??= Node.GetOrAdd<SoundSource>();

    public bool Loop { get => Source.Loops; set => Source.Loops = value; }

    /// <summary>Plays on from a pause. A sound that is playing is left alone.</summary>
    public void Play()
    {
        if (!Source.IsPlaying)
            Source.Play();
    }

    public void Pause() => Source.Pause();

    public void Stop()
    {
        if (Source.IsPlaying)
            Source.Stop();
    }

    /// <summary>Plays again from the beginning.</summary>
    public void Resume()
    {
        Source.Stop();
        Source.Play();
    }

    public void Destroy() => Node.Destroy();
}

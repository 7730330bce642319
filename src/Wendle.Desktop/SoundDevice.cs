/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from the game's mix whenever the
 * device runs short. The callback is native and static, so the mix reaches it as a GCHandle passed
 * through SDL as a pointer. The handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Wendle.Engine.Audio;
using static SDL.SDL3;

namespace Wendle.Desktop;

/// <summary>Feeds the mix to the default sound device, on the device's own thread. With no device the game is simply silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counted in floats, not frames: 512 stereo frames are 1024 floats, or 4096 bytes.
    /// </summary>
    private const int SamplesAMix = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundOutput> output;

    public SoundDevice(SoundOutput mix)
    {
        // Made before the early return, so Dispose has a handle to free even without sound.
        output = new GCHandle<SoundOutput>(mix);
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(output));
        // SDL opens such a stream paused.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        SDL_DestroyAudioStream(stream);
        output.Dispose();
    }

    /// <summary>Where there is no sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAMix];
        // Mixes whole blocks, so it may give more than was asked: 5000 bytes wanted yields two
        // blocks, 8192 bytes. The stream keeps the rest for later.
        for (; bytesWanted > 0; bytesWanted -= SamplesAMix * sizeof(float))
        {
            GCHandle<SoundOutput>.FromIntPtr(output).Target.Mix(new Span<float>(samples, SamplesAMix));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAMix * sizeof(float));
        }
    }
}

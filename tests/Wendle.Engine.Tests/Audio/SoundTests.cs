/*
 * Plays clips through sound sources and examines the samples that SoundOutput mixes, with no sound
 * device. Play starts a source, and Hear steps the app and then mixes as many stereo frames as
 * asked. Settings changed between the two therefore count from the first sample heard. Other tests
 * follow only the clock, or count the garbage made, or compare a clip held in memory with one
 * streamed from a bundle.
 */
using Wendle.Engine.Assets;
using Wendle.Engine.Audio;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private const int Rate = SoundClip.SampleRate;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Closing_silence_is_counted_but_not_stored()
    {
        // Two channels for one second make 2 * Rate samples. The zeros between sounds are kept,
        // and so is the one that completes the third frame.
        short[] samples = [1, 2, 0, 0, 3, 0, .. new short[(2 * Rate) - 6]];

        var clip = SoundClip.FromSamples("tick", 2, samples);

        Assert.Equal([1, 2, 0, 0, 3, 0], clip.Samples.ToArray());
        Assert.Equal(1, clip.Seconds);
    }

    [Fact]
    public void Sources_are_summed_through_their_volume_group_and_listener()
    {
        var mixer = MixerAsset.FromBytes(MixerAsset.ToBytes(["Bgm"]));
        mixer.SetDecibels("Bgmvolume", -20);
        Play(Steady()).Output = mixer.FindGroup("Master/Bgm");
        Play(SoundClip.FromSamples("left", 2, [1 << 14, 0, 1 << 14, 0])).Volume = 0.5f;
        SoundOutput.Current.ListenerVolume = 0.5f;

        // The steady 0.5 at -20 decibels, a factor of 0.1, gives 0.05; the left clip gives 0.5 *
        // 0.5 = 0.25. Halved by the listener, the left channel is 0.15 and the right 0.025. In the
        // third frame the short clip is over and only the steady sound remains.
        Assert.Equal([0.15f, 0.025f, 0.15f, 0.025f, 0.025f, 0.025f], Hear(3).Select(sample => MathF.Round(sample, 4)));
    }

    /// <summary>
    /// Pitch is the step through the samples: 2 takes every other one, and 0.5 lands between two
    /// and gives their mean, as in 1.5.
    /// </summary>
    [Theory]
    [InlineData(1f, false, new[] { 1f, 2, 3, 4, 0, 0 })]
    [InlineData(1f, true, new[] { 1f, 2, 3, 4, 1, 2 })]
    [InlineData(2f, true, new[] { 1f, 3, 1, 3, 1, 3 })]
    [InlineData(0.5f, false, new[] { 1f, 1.5f, 2, 2.5f, 3, 3.5f })]
    public void Pitch_and_looping_choose_the_samples(float pitch, bool loops, float[] expected)
    {
        var source = Play(SoundClip.FromSamples("stairs", 1, [1, 2, 3, 4]));
        (source.Pitch, source.Loops) = (pitch, loops);

        // Takes the left channel of each frame and scales it back to the written sample values.
        Assert.Equal(expected, Hear(6).Chunk(2).Select(frame => frame[0] * 32768));
    }

    [Fact]
    public void Changes_of_volume_pauses_and_stops_do_not_click()
    {
        var source = Play(Steady());
        // Lets the sound reach its level first, so that only the changes are measured.
        var heard = new List<float>(Hear(735));
        Action[] changes = [() => source.Volume = 0, () => source.Volume = 1, source.Pause, source.Play, source.Node.Destroy];
        var levels = new List<float>();
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Hear(735));
            levels.Add(heard[^1]);
        }

        // Each change has to be complete within its 735 frames, as the level is the last sample of
        // each stretch. Even a destroyed source fades out and is not cut off.
        Assert.Equal([0, 0.5f, 0, 0.5f, 0], levels);
        // Compares each sample with the next, across the joins between stretches too. At 0.002 a
        // sample, going between 0 and 0.5 takes at least 250 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_loud_sum_stays_within_full_scale()
    {
        for (int i = 0; i < 5; i++)
            Play(Steady());

        // Five sounds at 0.5 add up to 2.5, which the mixer has to bring back under 1.
        Assert.InRange(Hear(1)[0], 0.9f, 1);
    }

    [Fact]
    public void Playing_follows_the_real_clock_with_no_device_and_keeps_its_place_over_a_pause()
    {
        // Game time stands still, yet the sound must go on. At pitch 2 the one-second clip lasts
        // 0.5: it still plays after 0.3 + 0.15 and is over 0.1 later. The five seconds of pause do
        // not count.
        Clock.Scale = 0;
        var source = Play(Steady());
        source.Pitch = 2;
        app.Run(0.3f);
        source.Pause();
        app.Run(5);
        source.Play();
        app.Run(0.15f);
        Assert.True(source.IsPlaying);
        app.Run(0.1f);
        Assert.False(source.IsPlaying);

        app.Run(2);
        Assert.All(Hear(10), sample => Assert.Equal(0, sample));
        source.Play();
        app.Run(0.4f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_sound_played_again_and_again_starts_afresh_each_time_and_makes_no_garbage()
    {
        var source = Play(SoundClip.FromSamples("tick", 1, [1 << 14, 1 << 13, 0, 0]));
        float[] stereo = new float[4];
        long garbage = 0;
        for (int i = 0; i < 60; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            app.App.Step(TestApp.FrameSeconds);
            SoundOutput.Current.Mix(stereo);
            // The first three rounds are left out, so that what is set up only once is not
            // counted.
            if (i >= 3)
                garbage += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal([0.5f, 0.5f, 0.25f, 0.25f], stereo);
        }

        Assert.Equal(0, garbage);
    }

    [Fact]
    public void A_long_sound_is_read_from_its_bundle_as_it_plays_and_sounds_as_if_held()
    {
        string path = Path.GetTempFileName();
        try
        {
            // Twenty seconds of a stereo ramp, with a closing silence, looped past its end.
            short[] ramp = [.. Enumerable.Range(0, 20 * Rate).SelectMany(frame => new[] { (short)(frame % 30011), (short)-(frame % 7919) })];
            // Adds one second of stereo silence, so the whole is 21 seconds long.
            short[] samples = [.. ramp, .. new short[2 * Rate]];
            new BundleWriter().Add<SoundClip>("long", SoundClip.ToBytes(2, samples)).Save(path);
            var held = SoundClip.FromSamples("long", 2, samples);

            // A downloaded bundle's file loses its name as soon as it is open.
            var bundle = Bundle.Open(path);
            File.Delete(path);
            var read = bundle.Load<SoundClip>("long")!;
            Assert.True(read.IsReadAsPlayed);
            // The clip from the bundle knows its full length, closing silence included, while
            // holding no samples in memory.
            Assert.Equal((0, held.Frames), (read.HeldBytes, read.Frames));

            Assert.Equal(Record(held), Record(read));

            // Unloaded without its assets, the bundle's sound plays on; disposed of with them, it falls silent once what it had
            // read, a tenth of a second, is heard.
            bundle.Unload(destroyObjects: false);
            Play(read);
            Assert.Contains(Hear(4096), sample => sample != 0);
            read.Dispose();
            Hear(Rate / 10);
            Assert.All(Hear(Rate), sample => Assert.Equal(0, sample));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Sixteen seconds of a sound looped faster than written, and then the moment it takes to fade out.</summary>
    private float[] Record(SoundClip clip)
    {
        var source = Play(clip);
        (source.Loops, source.Pitch) = (true, 1.5f);
        var heard = new List<float>();
        // At pitch 1.5, sixteen seconds use up 24 seconds of the clip, which is past its 21 and so
        // through the loop's join.
        for (int second = 0; second < 16; second++)
            heard.AddRange(Hear(Rate));
        source.Node.Destroy();
        heard.AddRange(Hear(Rate / 10));
        app.Step();
        return [.. heard];
    }

    /// <summary>
    /// One second at a constant 0.5 of full scale, as 1 &lt;&lt; 14 is half of 32768. With a level
    /// signal, any change heard comes from the mixing.
    /// </summary>
    private static SoundClip Steady() => SoundClip.FromSamples("steady", 1, [.. Enumerable.Repeat((short)(1 << 14), Rate)]);

    private static SoundSource Play(SoundClip clip)
    {
        var source = Node.Create("sound").Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }

    /// <summary>
    /// Returns two values for each frame, left and then right. The step comes first, so that
    /// changes made to sources since the last call are in place before mixing.
    /// </summary>
    private float[] Hear(int frames)
    {
        app.Step();
        float[] stereo = new float[2 * frames];
        SoundOutput.Current.Mix(stereo);
        return stereo;
    }
}

/*
 * Checks volumes, lifetimes and error messages of the audio manager by mixing real output from a
 * test clip. Each test gets a started app with one sound, "ui/tap", and steps or runs it so that
 * fades, scene changes and disposal take effect. Loudness is read from the mixed samples, where
 * the clip alone, at the default volume, gives 0.5.
 */
using Wendle.Engine.Audio;
using Wendle.Framework.Audio;
using Wendle.Framework.Core;
using Wendle.Testing;
using static Wendle.Framework.Audio.AudioManager;

namespace Wendle.Framework.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly FrameworkApp app = FrameworkApp.Started(new Installation().WithSound("ui/tap"), new SceneDefinition("Room", _ => { }));

    private static AudioManager Audio => GameManager.AudioMgr;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(2f, 0)]
    [InlineData(0.6f, -4)]
    [InlineData(0.5f, -6)]
    [InlineData(0.1f, -20)]
    [InlineData(0f, -100)]
    public void A_slider_sets_whole_decibels_of_its_own_group(float slider, int decibels)
    {
        // Decibels are 20 * log10(slider), made whole and held between -100 and 0: 0.6 gives -4.4
        // and so -4, 2 would give +6 but stays at 0, and 0 has no logarithm and becomes -100.
        Audio.SetGroupVolume(MixerGroup.Bgm, slider);
        // The third part of the cue has no effect: "ui/tap" is what plays.
        Audio.PlayAudioLoop("ui/tap/extra", group: MixerGroup.Bgm);

        Assert.Equal(
            (decibels, 0),
            (Audio.GetAudioMixerGroup(MixerGroup.Bgm)!.Decibels, Audio.GetAudioMixerGroup(MixerGroup.Sfx)!.Decibels));
        Assert.Equal(0.5f * MathF.Pow(10, decibels / 20f), Level(), 0.0001f);
    }

    [Fact]
    public void A_one_shot_fades_in_and_goes_after_its_length_in_game_time()
    {
        var sound = Audio.PlayAudioOneShot("ui/tap", isFade: true, volume: 0.8f, randomPitch: new MinMaxFloat(0.1f, 0.2f))!;
        Assert.Equal(0, sound.Source.Volume);
        Assert.InRange(sound.Source.Pitch, 0.1f, 0.2f);
        app.Run(0.35f);
        Assert.Equal(0.8f, sound.Source.Volume);

        // At scale 0 the two seconds do not count. The sound is alive at 0.35 + 0.6 = 0.95 game
        // seconds and gone at 1.05, however low its pitch.
        Clock.Scale = 0;
        app.Run(2);
        Clock.Scale = 1;
        app.Run(0.6f);
        Assert.True(sound.IsAlive);
        app.Run(0.1f);
        Assert.False(sound.IsAlive);
    }

    [Fact]
    public void Loops_end_with_their_scene_or_on_disposal()
    {
        var first = Audio.PlayAudioLoop("ui/tap")!;
        app.Run(3);
        Assert.True(first.Source.IsPlaying);
        Scenes.Load(0);
        Assert.Equal(0, Level());

        var second = Audio.PlayAudioLoop("ui/tap")!;
        Assert.Equal(("AudioContainer", 0.5f), (second.Node.Parent!.Name, Level()));
        Audio.Dispose();
        Assert.Equal(0, Level());
    }

    [Fact]
    public void The_listener_fades_linearly()
    {
        Audio.DoFadeAudioListener(0.2f, 1, 1);
        app.Run(0.5f);

        // Half way from 0.2 to 1 is 0.2 + 0.8 / 2 = 0.6.
        Assert.Equal(0.6f, SoundOutput.Current.ListenerVolume, 0.02f);
    }

    [Fact]
    public void Bad_cues_and_missing_clips_play_nothing()
    {
        // A cue needs a bundle and a clip name, so "ui" is malformed, while "ui/none" is well
        // formed but finds no clip.
        Assert.All([Audio.PlayAudioOneShot("ui"), Audio.PlayAudioOneShot("ui/none"), Audio.PlayAudioLoop("ui/none")], Assert.Null);

        app.ExpectError("ui  音频文件不对");
        app.ExpectError("没有加载到该音频 Name:ui/none");
        Assert.Contains(app.Messages, message => message.Contains("没有加载到该音频 ab:ui audioName:none"));
    }

    /// <summary>What the device hears once the next frame's changes have settled.</summary>
    private float Level()
    {
        app.Step();
        float[] stereo = new float[2000];
        SoundOutput.Current.Mix(stereo);
        return stereo[^1];
    }
}

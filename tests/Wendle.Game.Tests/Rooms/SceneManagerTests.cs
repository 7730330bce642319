/*
 * Tests the scene manager's title and music, and the sound of a drag, against the shaders and
 * sound sources that result. Loops is queried at each read, so it shows the looping sources of
 * that moment. After a change or removal of music the game has to take a step before the old
 * source is gone from it.
 */
namespace Wendle.Game.Tests.Rooms;

public sealed class SceneManagerTests : IDisposable
{
    private readonly Workshop shop = new();

    private static SceneManagerBase Manager => SceneManagerBase.Ins;

    private static SoundSource[] Loops => [.. Scenes.Active.GetAll<SoundSource>().Where(source => source.Loops)];

    public void Dispose() => shop.Dispose();

    [Fact]
    public void The_title_appears_holds_and_is_gone_after_seven_seconds()
    {
        var title = Workshop.UI.imgTitle!;

        Manager.ShowTitle();
        // The three numbers are alpha, fade and distortion. The title starts at (0, 1, 0), is
        // whole at (1, 0, 0) after 5.9 s, and at 7.1 s has ended at (0, 0, 2) with its node
        // switched off.
        Assert.Equal((0, 1, 0), Look());
        shop.Game.Run(5.9f);
        Assert.Equal((1, 0, 0), Look());
        Assert.True(title is { Enabled: true, Sprite: not null, Node.IsActive: true });
        shop.Game.Run(1.2f);
        Assert.Equal(((0, 0, 2), false), (Look(), title.Node.IsActive));

        (float, float, float) Look() =>
            (Get(ShaderParamUtility.Alpha), Get(ShaderParamUtility.FadeAmount), Get(ShaderParamUtility.DistortAmount));
        float Get(int parameter) => title.Material.GetFloat(parameter);
    }

    [Fact]
    public void One_piece_of_music_plays_at_a_time_and_asking_for_it_again_does_not_restart_it()
    {
        Manager.PlayBgm(Cue.ChapterMusic);
        var first = Assert.Single(Loops);
        Manager.PauseBgm();
        Manager.PlayBgm(Cue.ChapterMusic);
        // Asking for the paused music again must neither add a source nor resume it; that is left
        // to UnPauseBgm.
        Assert.False(Assert.Single(Loops).IsPlaying);
        Manager.UnPauseBgm();
        Assert.True(first.IsPlaying);

        Manager.PlayBgm(Cue.TitleMusic);
        shop.Game.Step();
        Assert.NotSame(first, Assert.Single(Loops));

        Manager.DestroyBgm();
        shop.Game.Step();
        Assert.Empty(Loops);
        Manager.PlayBgm(Cue.TitleMusic);
        Assert.Same(GameManager.AudioMgr.GetAudioMixerGroup(AudioManager.MixerGroup.Bgm), Assert.Single(Loops).Output);
    }

    [Fact]
    public void A_drag_is_heard_only_while_the_pointer_moves()
    {
        var sound = Sight.Named("a").Single().Add<DragLoopSound>();
        sound.CreateSound("s1/ratchet");
        // The repeated call must not add a second source, which the Assert.Single in
        // VolumeWhileMoving would catch.
        sound.CreateSound("s1/ratchet");

        // A delta of length 2 is heard along either axis, while (1, 1), about 1.41 long, counts as
        // standing still.
        Assert.Equal([1, 0, 1], [VolumeWhileMoving(new(0, -2)), VolumeWhileMoving(new(1, 1)), VolumeWhileMoving(new(2, 0))]);
        sound.EndDrag();
        shop.Game.Step(3);
        // Three steps after the drag ends the volume has come down from 1 to 0.6, so it fades out;
        // disabling the component silences it at once.
        Assert.Equal(0.6f, Loops[0].Volume, 0.001f);
        sound.Enabled = false;
        Assert.Equal(0, Loops[0].Volume);

        float VolumeWhileMoving(Vector2 delta)
        {
            sound.DragEventData(new PointerEvent { Delta = delta });
            shop.Game.Run(0.15f);
            return Assert.Single(Loops).Volume;
        }
    }
}

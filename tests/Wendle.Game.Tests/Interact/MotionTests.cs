/*
 * Checks the small motion components frame by frame: a saved loop, a fading pulse, a driver of
 * volume effects and a component that switches animation states. The loop needs a whole Workshop,
 * since its state has to pass through a save, while the others run on a bare TestApp with nodes
 * made by hand. Time moves only when a test calls Run or Step, so the expected values can be
 * worked out exactly.
 */
using Wendle.Game.Interact.Motion;

namespace Wendle.Game.Tests.Interact;

public class MotionTests
{
    [Fact]
    public void A_loop_that_was_started_runs_again_after_a_restart_and_only_then()
    {
        using var shop = new Workshop((_, wall) =>
            wall["a"].Node.Add(new MiscSerializableLoopAnimation { animator = wall["a"].Motion("rise"), loopAnimaName = "rise" }));
        // The loop has not been started yet, so this first round trip must leave the block where
        // it was. Only the switch to Enabled below makes the second one differ.
        Assert.False(MovesAfterRestart());

        Workshop.Get<Animator>("a").Enabled = true;

        Assert.True(MovesAfterRestart());
        Assert.True(Workshop.Get<Animator>("a").KeepsStateWhileDisabled);

        bool MovesAfterRestart()
        {
            Play.SaveScene();
            shop.Restart();
            shop.Game.Run(0.5f);
            // The block rests no higher than -2, so a height above that after half a second means
            // the loop is running.
            return Sight.Named("a").Single().Position.Y > -2;
        }
    }

    [Fact]
    public void A_pulse_fades_there_and_back_until_it_is_removed()
    {
        using var game = new TestApp();
        var sprite = Node.Create("glow").Add<SpriteRenderer>();
        var pulse = sprite.Node.Add(new TwneerAnima { spriteRenderer = sprite, targetAlpha = 0.2f, duration = 1 });

        // A full fade from 1 to 0.2 takes one second, so each half second moves the alpha by 0.4:
        // down to 0.6 and 0.2, back up to 0.6 and 1, then down again.
        foreach (float alpha in new[] { 0.6f, 0.2f, 0.6f, 1, 0.6f })
        {
            game.Run(0.5f);
            Assert.Equal(alpha, sprite.Color.A, 0.03f);
        }

        pulse.Remove();
        game.Run(0.5f);
        // Had the pulse gone on, the alpha would be 0.2 by now; it stays at the 0.6 it had on
        // removal.
        Assert.Equal(0.6f, sprite.Color.A, 0.03f);
    }

    [Fact]
    public void The_volume_follows_its_driver_from_frame_to_frame()
    {
        using var game = new TestApp();
        var volume = Node.Create("volume").Add<PostVolume>();
        var driver = volume.Node.Add<VolumeCtrl>();
        // One frame passes before the values change, so the driver cannot pass by copying them
        // only once at its start.
        game.Step();

        (driver.vignetteIntensity, driver.activeMotionBlur, driver.blurIntensity) = (0.4f, true, 0.7f);
        game.Step();

        Assert.Equal((0.4f, true, 0.7f), (volume.Vignette.Intensity, volume.MotionBlur.IsActive, volume.MotionBlur.Intensity));
    }

    [Fact]
    public void The_trial_component_switches_states_and_logs_the_one_that_it_found()
    {
        using var game = new TestApp();
        var animator = Node.Create("trial").Add(new Animator { Set = new AnimationSet("trial", [State("moveright"), State("moveup")]) });
        var trial = animator.Node.Add<Test>();

        trial.MoveUP();
        game.Step();
        trial.MoveUP();
        trial.MoveRight();
        game.Step();

        Assert.Equal(["moveright", "moveright", "False", "moveright", "moveup", "True", "moveright", "moveup"], game.Messages);
        Assert.Equal("moveright_state", animator.StateName);

        // The state's name differs from the word that enters it, so the check on StateName cannot
        // be met by the trigger word alone.
        static AnimationState State(string name) => new($"{name}_state", new Clip(name, 1, true, [], [])) { EnteredWhen = name };
    }
}

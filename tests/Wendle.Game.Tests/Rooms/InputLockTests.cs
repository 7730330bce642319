/*
 * Checks when input comes back after locks that overlap, are handed on or are never released. The
 * lock is seen from outside, as EventSystem.Current being null, or by an arrow that answers a tap
 * again.
 */
namespace Wendle.Game.Tests.Rooms;

public sealed class InputLockTests
{
    private static bool HasInput => EventSystem.Current is not null;

    [Fact]
    public void A_sequence_that_ends_inside_an_animation_leaves_input_locked_until_the_animation_ends()
    {
        using var shop = new Workshop((_, wall) => wall["a"].Animation("rise"));
        var step = Play.LockInput();
        Workshop.Get<AnimatorHelper>("a").PlayAutoEnd();

        shop.Game.Run(0.3f);
        step.Release();
        // A second release of the same lock must not count against the animation's own, and the
        // direct SetEventSystem(true) must not end it either.
        step.Release();
        SceneGlobalMgr.Ins.SetEventSystem(true);
        Assert.False(HasInput);

        shop.Game.Run(1);
        Assert.True(HasInput);
    }

    [Fact]
    public void What_an_animation_starts_at_its_end_keeps_input_until_it_ends_itself()
    {
        using var shop = new Workshop((_, wall) => wall["a"].Animation("rise"));
        InputLock? next = null;
        Workshop.Get<AnimatorHelper>("a").PlayAutoEnd(() => next = Play.LockInput());

        shop.Game.Run(1.5f);
        Assert.Equal((true, false), (next?.IsHeld, HasInput));

        next!.Release();
        Assert.True(HasInput);
        shop.Player.Tap("Navigation/next");
        Assert.Equal(1, SceneCtrl.Ins.SceneIndex.Y);
    }

    [Fact]
    public void A_scene_left_with_input_locked_does_not_lock_the_next()
    {
        using var shop = new Workshop();
        // The lock is thrown away unreleased, so nothing but leaving the scene can clear it.
        _ = Play.LockInput();

        shop.Restart();

        shop.Player.Tap("Navigation/next");
        Assert.Equal(1, SceneCtrl.Ins.SceneIndex.Y);
    }
}

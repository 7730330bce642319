/*
 * Checks where tweens and sequences have brought a node after a given stretch of game time. Each
 * test starts tweens on the shared node, runs the game and reads the node or what the callbacks
 * recorded. Time passes only through Run, so the expected values follow from the durations.
 */
using Wendle.Testing;

namespace Wendle.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp game = new();
    /// <summary>
    /// Field initialisers run in order, so the node is made once the game exists.
    /// </summary>
    private readonly Node node = Node.Create("node");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutSine, 0.7071f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void Half_way_through_its_time_a_tween_is_where_its_ease_puts_it(Ease? ease, float expected)
    {
        var tween = node.MoveXTo(1, 1).Delayed(0.5f);
        if (ease is { } chosen)
            tween.Eased(chosen);

        // The delay takes half of this second, so the tween is at 0.5 of its time. Without a
        // chosen ease it stands at 0.75, which is 1 - 0.5².
        game.Run(1);

        Assert.Equal(expected, node.Position.X, 0.002f);
    }

    [Fact]
    public void A_relative_turn_goes_the_whole_way_and_blends_with_another()
    {
        node.TurnBy(720, 2).Eased(Ease.Linear);
        node.TurnBy(-45, 0.25f);

        game.Run(0.5f);
        // A quarter of 720 is 180, and the finished second turn takes off 45.
        Assert.Equal(135, node.LocalAngle, 0.1f);
        game.Run(2);
        // 720 - 45 is 675, which is 315 after a full turn is taken off.
        Assert.Equal(315, node.LocalAngle, 0.01f);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_in_each_loop_and_completes_once()
    {
        List<string> seen = [];
        new Sequence(node)
            .Next(node.MoveXTo(1, 0.5f)).With(node.ScaleTo(2, 0.25f))
            .Call(() => seen.Add($"{node.Position.X} {node.LocalScale.X}"))
            .Rest(0.25f).Next(node.MoveXTo(3, 0.25f))
            .Looping(2).Then(() => seen.Add($"end {node.Position.X}"));

        game.Run(3);

        // A loop lasts 0.5 + 0.25 + 0.25 = 1 second. The call waits for the longer of the two
        // parallel tweens, so it sees both finished.
        Assert.Equal(["1 2", "1 2", "end 3"], seen);
    }

    [Fact]
    public void Back_and_forth_ends_at_the_start_and_a_kept_tween_plays_again_from_there()
    {
        int completions = 0;
        var tween = node.MoveXTo(4, 0.5f).Looping(2, LoopStyle.BackAndForth).Kept().Then(() => completions++);
        game.Run(1.2f);
        Assert.Equal((0, 1), (node.Position.X, completions));

        tween.Restart();
        game.Run(0.5f);
        Assert.Equal(4, node.Position.X, 0.01f);

        node.Destroy();
        game.Run(1);
        // Destroying the node ends the tween without counting as a completion.
        Assert.Equal((false, 1), (tween.IsActive, completions));
    }
}

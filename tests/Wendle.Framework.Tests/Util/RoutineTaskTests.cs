/*
 * Runs a two-step coroutine through RoutineTask and reads the outcome from the shared story list,
 * once across a pause and once across a stop. xUnit builds a new instance for each test, so the
 * list starts empty.
 */
using Wendle.Testing;
using RoutineTask = Wendle.Framework.Util.QW.Coroutine.Task;

namespace Wendle.Framework.Tests.Util;

public class RoutineTaskTests
{
    private readonly List<string> story = [];

    [Fact]
    public void A_task_begins_a_frame_late_keeps_its_waits_and_stands_still_while_paused()
    {
        using var app = new TestApp();
        var task = new RoutineTask(TwoSteps());
        task.Finished += byHand => story.Add($"by hand: {byHand}");
        Assert.Empty(story);

        app.Run(0.5f);
        task.Pause();
        app.Run(2);
        Assert.Equal(["first"], story);
        Assert.True(task is { Running: true, Paused: true });

        // One step is enough to reach "second": the one-second wait ran out during the pause,
        // while the routine itself stood still.
        task.Unpause();
        app.Step();
        Assert.Equal(["first", "second", "by hand: False"], story);
        Assert.False(task.Running);
    }

    [Fact]
    public void A_stopped_task_says_so_and_goes_no_further()
    {
        using var app = new TestApp();
        // Were the task to start by itself, the two seconds before Start would let it reach
        // "second".
        var task = new RoutineTask(TwoSteps(), autoStart: false);
        task.Finished += byHand => story.Add($"by hand: {byHand}");
        app.Run(2);
        task.Start();
        app.Run(0.5f);
        task.Stop();
        app.Run(2);

        Assert.Equal(["first", "by hand: True"], story);
    }

    private IEnumerator<Wait?> TwoSteps()
    {
        story.Add("first");
        yield return Wait.Seconds(1);
        story.Add("second");
    }
}

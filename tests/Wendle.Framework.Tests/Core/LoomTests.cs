/*
 * Checks the two ways to hand work to Loom: actions queued for the main thread, with or without a
 * delay in game time, and actions run on the pool.
 */
using Wendle.Framework.Core;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Core;

public sealed class LoomTests
{
    [Fact]
    public void Actions_wait_for_their_game_time_and_are_dropped_with_no_dispatcher()
    {
        using var app = new TestApp();
        var ran = new List<string>();
        Loom.QueueOnMainThread(() => ran.Add("dropped"));
        Loom.Initialize();
        Loom.QueueOnMainThread(() => ran.Add("late"), 0.5f);
        Loom.QueueOnMainThread(() => ran.Add("soon"));

        // 0.45 seconds fall short of the 0.5 delay and the next 0.1 pass it, so the order follows
        // the due time, not the queueing.
        app.Run(0.45f);
        Assert.Equal(["soon"], ran);
        app.Run(0.1f);
        Assert.Equal(["soon", "late"], ran);
    }

    [Fact]
    public void Pool_actions_that_throw_free_their_places_and_can_reach_the_main_thread()
    {
        using var app = new TestApp();
        var threads = new List<int>();
        // Three times as many actions as places: if a throwing action kept its place, the later
        // ones would not run and Await would not see the full count.
        for (int i = 0; i < 3 * Loom.yThreads; i++)
        {
            Loom.RunAsync(() =>
            {
                Loom.QueueOnMainThread(() => threads.Add(Environment.CurrentManagedThreadId));
                throw new InvalidOperationException();
            });
        }

        app.Await(() => threads.Count == 3 * Loom.yThreads);
        Assert.Equal([Environment.CurrentManagedThreadId], threads.Distinct());
    }
}

/*
 * Plays the memory box by tapping its tiles, with the answer read from PictureOf instead of from
 * the faces. Opening an unsolved box starts a reshuffle, so Open waits it out before a test taps
 * anything, while the reshuffle test taps the block itself to stop halfway. The memory field is
 * set again at every build, so checks after a Reload read the box restored from the save.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The memory box, matched by the pointer, skipped, and reloaded open or in the middle of a reshuffle.</summary>
public sealed class MemoryTilesTests : IDisposable
{
    private readonly PanelRun run;
    private Third_UIJiguanban memory = null!;

    public MemoryTilesTests() => run = new PanelRun(["open memory"], (kit, wall) =>
    {
        memory = new Third_UIJiguanban(kit, Item.BlankSheet);
        wall["open memory"].Opens(memory);
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Matching_every_three_opens_the_lid_for_good()
    {
        Open();
        var tiles = TilesByPicture();
        // The two groups hold different pictures, so these taps make a mismatch, and the 0.6
        // seconds after it let both tiles turn face down again.
        Tap(tiles[0][0]);
        Tap(tiles[1][0]);
        run.Take("mismatch");
        run.Run(0.6f);
        Assert.All(memory.btns, tile => Assert.Same(memory.spBlack, Face(tile)));

        // The groups read before the mismatch still hold, because a mismatch turns tiles back
        // without dealing again.
        foreach (var three in tiles)
            three.ForEach(Tap);
        run.Run(1.5f);
        run.Take("solved");
        Assert.True(memory.IsComplete);
        Assert.False(Sight.Shows("memory/memory-lid"));
        Assert.True(Sight.Shows("memory/memory-sheet"));

        run.Player.Tap("back");
        run.Reload();
        run.Open("open memory", "memory");
        // A solved box opens without a reshuffle, so this holds without the long wait in Open.
        Assert.False(memory.IsReshuffling);
        Assert.False(Sight.Shows("memory/memory-lid"));
        Assert.True(Sight.Shows("memory/memory-sheet"));
    }

    [Fact]
    public void Hiding_in_mid_reshuffle_leaves_it_ready_to_deal_again()
    {
        run.Player.Tap("open memory");
        // At 1.6 seconds the reshuffle is still running; Open lets about 3 seconds pass, which is
        // past its end.
        run.Run(1.6f);
        Assert.True(memory.IsReshuffling);
        run.Player.Tap("back");
        run.Run(0.5f);
        Assert.False(memory.IsReshuffling);

        Open();
        Assert.False(memory.IsReshuffling);
        Tap(TilesByPicture()[0][0]);
        // Grouping keeps the order of btns, so both calls give the first tile as long as the deal
        // stays the same.
        Assert.NotSame(memory.spBlack, Face(TilesByPicture()[0][0]));
    }

    [Fact]
    public void The_skip_opens_the_lid_and_a_reload_keeps_it_open()
    {
        Open();
        memory.DoComplete();
        // Only 0.1 seconds pass before the save, so the skip must have recorded the solution by
        // then, whatever is still moving.
        run.Run(0.1f);
        run.Reload();
        Assert.True(memory.IsComplete);
        run.Open("open memory", "memory");
        Assert.False(Sight.Shows("memory/memory-lid"));
    }

    private static Sprite? Face(ButtonPlus tile) => ((Image)tile.TargetGraphic!).Sprite;

    private void Open()
    {
        run.Open("open memory", "memory");
        run.Run(2.5f);
    }

    private void Tap(ButtonPlus tile)
    {
        run.Player.Tap(tile.Node.Path);
        run.Run(0.05f);
    }

    /// <summary>The tiles in threes of one picture, read from the deal while the pictures are face down.</summary>
    private List<List<ButtonPlus>> TilesByPicture() =>
        [.. memory.btns.GroupBy(memory.PictureOf).Select(three => three.ToList())];
}

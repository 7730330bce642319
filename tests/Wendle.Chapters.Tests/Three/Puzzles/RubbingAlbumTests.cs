using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The album of rubbings, rubbed only on its waxed leaf, and reloaded rubbed.</summary>
public sealed class RubbingAlbumTests : IDisposable
{
    private static readonly Vector2 Left = new(-300, 0);

    private readonly PanelRun run;
    private Thrid_UIBookFJYWL album = null!;

    public RubbingAlbumTests() => run = new PanelRun(["open album"], (kit, wall) =>
    {
        album = new Thrid_UIBookFJYWL(kit);
        wall["open album"].Opens(album);
    });

    public void Dispose() => run.Dispose();

    /// <summary>The share of the plate brought through: the rubbing starts filled in, and rubbing clears it.</summary>
    private float Revealed => 1 - album.scratch.Progress;

    [Fact]
    public void The_waxed_leaf_alone_takes_a_rubbing_and_a_reload_keeps_it_rubbed()
    {
        run.Open("open album", "rubbing-album");
        Assert.Null(Player.Reach("rubbing-album/album-rubbed"));
        Turn(Left);
        Assert.Equal(1, album.book.CurrentPaper);

        Play.Inventory.AddGoItem(Item.CharcoalPencil, Vector2.Zero);
        run.Player.Drag(Item.CharcoalPencil, "rubbing-album/album-rubbed");
        run.Take("pencil on the leaf");
        Assert.NotNull(Play.Inventory.FindGoItem(Item.CharcoalPencil));
        Assert.False(album.isComplete);

        run.Player.Rub("rubbing-album/album-rubbed");
        run.Take("rubbed");
        Assert.True(album.isComplete);
        Assert.True(Revealed > 0.5f);

        // On the leaf a drag rubs; the page turns from its foot, below the plate.
        Turn(Left, foot: true);
        Assert.Equal(2, album.book.CurrentPaper);
        Assert.False(album.scratch.CanScratch);
        Assert.Null(Player.Reach("rubbing-album/album-rubbed"));
        Turn(-Left);
        Assert.True(album.scratch.CanScratch);

        run.Player.Tap("back");
        run.Reload();
        Assert.True(album.isComplete);
        run.Open("open album", "rubbing-album");
        Turn(Left);
        Assert.Equal(0, Revealed);
    }

    private void Turn(Vector2 by, bool foot = false)
    {
        var from = Screen.Center + (foot ? new Vector2(0, 380) : Vector2.Zero);
        run.Game.Drag(from - by, from);
        run.Run(0.8f);
    }
}

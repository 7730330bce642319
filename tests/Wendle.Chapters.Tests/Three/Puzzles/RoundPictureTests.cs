using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The round picture in the boards: pieces fitted and the ring turned by the pointer, skipped, and reloaded whole.</summary>
public sealed class RoundPictureTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_UIPingtu jigsaw = null!;
    private int successes;

    public RoundPictureTests() => run = new PanelRun(["open picture"], (kit, wall, room) =>
    {
        var mural = room.AddWall("nap-mural");
        mural["roundel"].Node.IsActive = true;
        jigsaw = new Thrid_UIPingtu(kit, mural);
        wall["open picture"].Opens(jigsaw);
        jigsaw.OnSuccess.Add(() => successes++);
    });

    public void Dispose() => run.Dispose();

    private static bool IsSkipOffered => UICtrl.Ins.UI_AdSkipCtrl.isShow;

    [Fact]
    public void Each_piece_fits_its_own_hole_the_butterfly_comes_from_the_wall_and_the_ring_turns_the_sun_up()
    {
        run.Open("open picture", "roundel");
        Assert.False(Sight.Shows("roundel/picture-piece-3"));
        run.Player.Drag("roundel/picture-piece-1", "roundel/picture-slot-3");
        run.Run(0.4f);
        Assert.True(Sight.Shows("roundel/picture-piece-1"));
        run.Player.Drag("roundel/picture-piece-1", "roundel/picture-slot-2");
        run.Player.Drag("roundel/picture-piece-2", "roundel/picture-slot-3");
        run.Run(0.3f);
        Assert.False(Sight.Shows("roundel/picture-piece-1"));
        Assert.True(jigsaw.dropDatas[1].linkDropSp.IsActive);
        Assert.False(jigsaw.dropDatas[1].linkDragSp.IsActive);

        // The butterfly piece goes on the wall's gap; the picture, opened again, has it on its ledge.
        run.Player.Tap("back");
        run.Player.Face(1);
        Play.Inventory.AddGoItem(Item.ButterflyPiece, Vector2.Zero);
        run.Player.Drag(Item.ButterflyPiece, "roundel-gap");
        Assert.True(jigsaw.dropTip_12.IsDropSuccess);
        Assert.False(jigsaw.dropTip_12.Node.IsActive);
        run.Look("nap-mural");
        run.Player.Face(0);
        run.Open("open picture", "roundel");
        run.Player.Drag("roundel/picture-piece-3", "roundel/picture-slot-1");
        run.Run(0.3f);
        Assert.True(jigsaw.IsFilled);
        run.Take("filled");

        // The inner ring goes back at half the outer's speed: the outer turns twice as far, the other way.
        float inner = Angles.Delta(0, jigsaw.imgNeiQuan.LocalAngle);
        run.Player.Turn(jigsaw.imgWaiQuan.Node.Path, jigsaw.imgNeiQuan.Path, -2 * inner);
        Assert.True(jigsaw.IsComplete);
        run.Take("whole");
        Assert.Equal(0, successes);
        run.Run(1.3f);
        Assert.Equal(1, successes);
        Assert.Equal(0, jigsaw.linkTransNeiQuan.LocalAngle, 1f);

        // From a save, the picture is whole and the boards' story is told again, until it has been told to its end.
        successes = 0;
        run.Reload();
        Assert.True(jigsaw.IsComplete);
        Assert.Equal(1, successes);
        Assert.False(jigsaw.dropTip_12.Node.IsActive);
        StoryCtrl.Ins.listPlayEndStoryID.Add((int)Story.TasteOfIt);
        successes = 0;
        run.Reload();
        Assert.Equal(0, successes);
        run.Player.Face(0);
        run.Open("open picture", "roundel");
        Assert.False(IsSkipOffered);
        Assert.True(jigsaw.IsFilled);
    }

    [Fact]
    public void A_reload_between_the_skip_and_the_boards_opening_finds_the_picture_whole_and_offers_no_skip()
    {
        // The butterfly piece put on the gap before the picture was ever opened lies on the wall's shelf, and on its ledge.
        run.Player.Face(1);
        Play.Inventory.AddGoItem(Item.ButterflyPiece, Vector2.Zero);
        run.Player.Drag(Item.ButterflyPiece, "roundel-gap");
        Assert.True(jigsaw.dropDatas[0].linkDragSp.IsActive);
        run.Player.Face(0);
        run.Open("open picture", "roundel");
        Assert.True(Sight.Shows("roundel/picture-piece-3"));
        Assert.True(IsSkipOffered);
        jigsaw.DoComplete();
        run.Run(0.5f);
        Assert.Equal(0, successes);

        run.Reload();
        Assert.Equal(1, successes);
        run.Open("open picture", "roundel");
        Assert.False(IsSkipOffered);
        Assert.True(jigsaw.IsFilled);
        Assert.True(jigsaw.IsUpright);
        Assert.True(jigsaw.dropDatas[0].linkDropSp.IsActive);
    }
}

/*
 * Checks that what the canvas draws and what the pointer hits agree, and where they should differ.
 * Tests place 200-pixel blocks on an InterfaceStage, read colours at screen points and ask
 * EventSystem for hits at the same points through Hit. They cover a moving camera, scaling,
 * drawing order, visibility switches and masks. The last test checks that an idle interface costs
 * neither redraws nor memory.
 */
using Wendle.Engine.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Engine.Tests.UI;

public class CanvasTests
{
    [Fact]
    public void TheInterfaceStaysOnScreenWhenTheCameraMovesAndZooms()
    {
        using var stage = new InterfaceStage();
        var block = stage.Block(Red, 300, 400);
        (stage.Camera.Node.Position, stage.Camera.Size) = (new Vector3(50, -20, -10), 4.8f);
        stage.Step();

        // The block reaches 100 pixels either side of 300, so 390 is inside it and 410 outside.
        Assert.Equal([Red, Color.Black], [stage.ColorAt(At(390, 490)), stage.ColorAt(At(410, 490))]);
        Assert.Equal(block.Node, Hit(At(390, 490)));
        // At this zoom 200 pixels make a unit, so the block's offset of 300 and 400 pixels is 1.5
        // and 2 units from the camera at 50, -20.
        Assert.True(Vector2.Distance(new Vector2(51.5f, -18), block.Node.Position.XY()) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(10, 20), block.RectNode.ScreenToLocal(At(310, 420))) < 0.01f);
    }

    [Fact]
    public void AScalerEnlargesASmallerDesign()
    {
        using var stage = new InterfaceStage();
        stage.Canvas.Node.Add(new CanvasScaler { ReferenceSize = Screen.Size / 2 });
        stage.Block(Red);
        stage.Step();

        Assert.Equal((2, Screen.Size / 2), (stage.Canvas.ScaleFactor, stage.Canvas.RectNode.Size));
        // The block is 200 wide in the design and 400 on screen, so it reaches 200 pixels from the
        // centre.
        Assert.Equal(Red, stage.ColorAt(At(190, 190)));
    }

    [Fact]
    public void WhatIsDrawnInFrontIsHitFirst()
    {
        using var stage = new InterfaceStage();
        var raised = stage.Block(Blue, 150);
        var (back, front) = (stage.Block(Red, width: 600), stage.Block(Green));
        // The raised block was made first and would lie underneath, but its own canvas with a
        // higher order brings it to the front.
        raised.Node.Add(new Canvas { Order = Canvas.DefaultOrder + 1 });
        // Depth must not matter within a canvas: the green block still covers the red one made
        // before it.
        front.Node.LocalPosition = new Vector3(0, 0, 500);

        Assert.Equal([Green, Blue], [stage.ColorAt(At(0, 0)), stage.ColorAt(At(70, 0))]);
        Assert.Equal([raised.Node, front.Node, back.Node], EventSystem.HitTest(At(70, 0)).Select(hit => hit.Node));
    }

    [Theory]
    [InlineData("canvas off", false, false)]
    [InlineData("culled", false, false)]
    [InlineData("scaled to nothing", false, false)]
    [InlineData("transparent", false, true)]
    [InlineData("not blocking", true, false)]
    [InlineData("no target", true, false)]
    public void TheEyeAndThePointerAreSwitchedApart(string change, bool isSeen, bool isHit)
    {
        using var stage = new InterfaceStage();
        var group = stage.Box().Add<CanvasGroup>();
        var block = stage.Block(Red, parent: group.Node);
        // Draws once before the change, so the test also shows that switching something updates a
        // picture already on screen.
        stage.Render();

        stage.Canvas.Enabled = change != "canvas off";
        block.Cull = change == "culled";
        block.Node.LocalScale = new Vector3(change == "scaled to nothing" ? 0 : 1);
        group.Alpha = change == "transparent" ? 0 : 1;
        group.BlocksPointer = change != "not blocking";
        block.IsPointerTarget = change != "no target";

        Assert.Equal((isSeen, isHit), (stage.ColorAt(At(0, 0)) == Red, Hit(At(0, 0)) is not null));
        // Being unseen or out of the pointer's reach does not stop the component.
        Assert.True(block.IsRunning);
    }

    [Fact]
    public void MasksCutBothThePictureAndTheHits()
    {
        using var stage = new InterfaceStage();
        var framed = stage.Block(Red, width: 400, height: 400, parent: stage.Box(0, 500).Add<RectMask>().Node);
        var disc = stage.Box().Add(new Image { Sprite = Paint(100, 100, (canvas, paint) => canvas.DrawCircle(50, 50, 50, paint)) });
        disc.Node.Add(new ShapeMask { ShowsShape = false });
        var round = stage.Block(Green, width: 400, height: 400, parent: disc.Node);

        Vector2[] points = [At(90, 590), At(110, 500), At(60, 60), At(90, 90)];
        // The points at 60, 60 and 90, 90 are 85 and 127 pixels from the disc's centre. With a
        // radius of 100 only the first is inside, though both lie in the disc's square box.
        Assert.Equal([Red, Color.Black, Green, Color.Black], points.Select(stage.ColorAt));
        Assert.Equal([framed.Node, null, round.Node, null], points.Select(Hit));
    }

    [Fact]
    public void AnInterfaceLeftAloneNeitherRedrawsNorAllocates()
    {
        using var stage = new InterfaceStage();
        var view = stage.Box(height: 600).Add<RectMask>().Node.Add<ScrollView>();
        view.Content = stage.Box(parent: view.Node);
        view.Content.Add<VerticalLayout>().Node.Add(new ContentFitter { FitsHeight = true });
        var sprite = Paint(40, 40, (canvas, _) => canvas.Clear(Red.ToSkia()), new Borders(10, 10, 10, 10));
        for (int i = 0; i < 5; i++)
            stage.Box(parent: view.Content).Add(new Image { Sprite = sprite }).Node.Add<Button>();
        stage.Drag(At(0, 0), At(0, 400));
        // Lets the list finish coasting after the drag, since movement would cause redraws. The
        // renders that follow use up what the first drawing allocates.
        stage.Run(3);
        stage.Render();
        stage.Render();

        long before = GC.GetAllocatedBytesForCurrentThread();
        int regions = 0;
        for (int i = 0; i < 20; i++)
        {
            stage.Step();
            regions += stage.Render().Count;
        }

        // Taken before the assertion, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((0, 0), (regions, allocated));
    }

    /// <summary>
    /// With nothing under the point the default hit has a null node, which is what the tests
    /// compare with.
    /// </summary>
    private static Node? Hit(Vector2 screen) => EventSystem.HitTest(screen).FirstOrDefault().Node;
}

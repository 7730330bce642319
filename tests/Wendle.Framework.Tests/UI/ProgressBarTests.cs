/*
 * Checks that UIProgress shows its bar by widening a mask, shifts the bar's texture as it goes and
 * keeps its value from falling below 0.
 */
using Wendle.Engine.UI;
using Wendle.Framework.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public class ProgressBarTests
{
    [Fact]
    public void TheMaskUncoversTheBarAndItsTextureCreeps()
    {
        using var stage = new InterfaceStage();
        var mask = stage.Box().Add<RectMask>().RectNode;
        var bar = stage.Box(width: 400, parent: mask).AnchorAt(new Vector2(0, 0.5f)).Add(new RawImage { Texture = Texture.Solid(Red) });
        // With both pivots at the left edge the bar starts at x = 0 and the mask opens rightwards,
        // so 0.75 of 400 puts the edge at 300, between the two samples.
        mask.Pivot = bar.RectNode.Pivot = new Vector2(0, 0.5f);
        var progress = stage.Box().Add(new UIProgress { maskRectTrans = mask, barRawimg = bar });
        stage.Step();

        progress.Progress = 0.75f;
        Assert.Equal([Red, Color.Black], [stage.ColorAt(At(290, 0)), stage.ColorAt(At(310, 0))]);
        Assert.Equal(0.005f, bar.UvRect.X, 0.0001f);

        progress.Progress = -0.2f;
        Assert.Equal((0, Color.Black), (progress.Progress, stage.ColorAt(At(2, 0))));
    }
}

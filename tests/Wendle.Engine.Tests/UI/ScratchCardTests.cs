/*
 * Rubs a scratch card with simulated drags and checks the pixels, the reported progress and the
 * pressed state. One test erases a cover, the other restores a drawing that was first wiped by
 * filling the card. Both share one app, whose camera gets a world hit source because the second
 * card takes its input through a collider.
 */
using SkiaSharp;
using Wendle.Engine.Physics;
using Wendle.Engine.UI;
using Wendle.Testing;
using static Wendle.Engine.Tests.Rendering.Swatches;

namespace Wendle.Engine.Tests.UI;

public sealed class ScratchCardTests : IDisposable
{
    private readonly TestApp app = new();

    public ScratchCardTests() => app.AddCamera().Node.Add<WorldHitSource>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void RubbingErasesAlongTheStrokeOnlyWhileItIsAllowed()
    {
        var cover = Canvas.Create("canvas").Node.AddRect("cover");
        cover.Add(new Image { Sprite = Plain(Red) }).SetNativeSize();
        var card = cover.Add(new ScratchCard { CanScratch = false });
        List<float> reports = [];
        card.ProgressChanged += reports.Add;
        app.Step();
        Rub(y: 100);
        Assert.Empty(reports);

        card.CanScratch = true;
        Rub(y: 100);

        AssertNear(Color.Black, app.At(0, 100));
        AssertNear(Red, app.At(0, -100));
        // Progress is the erased share of the card, so one stroke across it takes about a quarter.
        Assert.Equal(0.25f, reports[^1], 0.03f);

        card.Clear();
        AssertNear(Red, app.At(0, 100));
    }

    [Fact]
    public void AFilledCardIsDrawnBackInAndItsTransparentPartsDoNotCount()
    {
        using var surface = SKSurface.Create(Skia.Info(400, 400));
        // Only the top 160 of 400 rows get paint; the rest stays transparent.
        surface.Canvas.ClipRect(SKRect.Create(400, 160));
        surface.Canvas.Clear(Green.ToSkia());
        var easel = Node.Create("easel");
        easel.Add(new BoxCollider2D { Size = new(6) });
        var drawing = Show(new Sprite("band", new Texture(surface.Snapshot()))).Node;
        var card = drawing.Add(new ScratchCard { Mode = ScratchMode.Restore, Surface = easel });
        card.Fill();
        app.Step();
        Assert.Equal(1, card.Progress);
        AssertNear(Color.Black, app.At(0, 100));

        // The centre lies below the painted band, yet the press counts, because the easel is the
        // card's surface.
        app.Send(InputEvent.Press(Screen.Center));
        Assert.True(card.IsScratching);
        app.Send(InputEvent.Release(Screen.Center));
        Assert.False(card.IsScratching);
        Rub(y: 160);
        Rub(y: 80);

        // Two strokes over the band bring progress down to exactly 0, which would be impossible if
        // the untouched transparent rows counted.
        Assert.Equal(0, card.Progress);
        AssertNear(Green, app.At(0, 100));
    }

    private void Rub(float y) => app.Drag(Screen.Center + new Vector2(-195, y), Screen.Center + new Vector2(195, y), steps: 2);
}

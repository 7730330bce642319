/*
 * Checks images by reading colours off a rendered stage, at points measured from its centre. Boxes
 * are 200 by 200 unless a test gives a size, so edges lie 100 from the centre. The framed sprite
 * gives borders something to distort, and the nested mesh effect both moves vertices and counts
 * how often it is called.
 */
using Wendle.Engine.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Engine.Tests.UI;

public class ImageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BordersKeepTheirSizeWithOrWithoutAMesh(bool hasEffect)
    {
        using var stage = new InterfaceStage();
        var image = stage.Box(width: 800, height: 400).Add(new Image { Sprite = Framed(new Borders(20, 40, 20, 20)) });
        if (hasEffect)
            image.Node.Add(new Shift());

        // The left edge is at -400, so these points lie 14 and 40 inside it. A 20-wide border
        // covers only the first; stretched fourfold with the image it would be 80 wide and turn
        // the second red.
        Assert.Equal([Red, Green], [stage.ColorAt(At(-386, 0)), stage.ColorAt(At(-360, 0))]);
        // Here 34 inside the top is red and 34 inside the bottom is green, because the top border
        // is 40 and the bottom one 20.
        Assert.Equal([Red, Green, Green], [stage.ColorAt(At(0, 166)), stage.ColorAt(At(0, 140)), stage.ColorAt(At(0, -166))]);

        image.RectNode.Width = 1000;
        // The right edge moves from 400 to 500. The point at 390 lay in the old right border, so
        // green there shows that the mesh was rebuilt for the new width.
        Assert.Equal([Red, Green], [stage.ColorAt(At(486, 0)), stage.ColorAt(At(390, 0))]);
    }

    [Theory]
    [InlineData(FillDirection.Right, -60, 0)]
    [InlineData(FillDirection.Left, 60, 0)]
    [InlineData(FillDirection.Up, 0, -60)]
    [InlineData(FillDirection.Down, 0, 60)]
    public void AFillUncoversTheImageFromOneSide(FillDirection direction, float x, float y)
    {
        using var stage = new InterfaceStage();
        stage.Box().Add(new Image { Sprite = Solid(Red), FillDirection = direction, FillAmount = 0.25f });

        // A quarter of 200 is 50, so the fill ends 50 from the centre: 60 is inside it and 60 *
        // 0.7 = 42 is not.
        Assert.Equal([Red, Color.Black], [stage.ColorAt(At(x, y)), stage.ColorAt(At(x * 0.7f, y * 0.7f))]);
    }

    [Fact]
    public void OverrideAspectAndNativeSize()
    {
        using var stage = new InterfaceStage();
        var image = stage.Box(width: 600).Add(new Image { Sprite = Solid(Red), OverrideSprite = Solid(Blue) });
        Assert.Equal(Blue, stage.ColorAt(At(200, 0)));

        (image.OverrideSprite, image.KeepsAspect) = (null, true);
        // A square sprite in a 600 by 200 box shrinks to 200 by 200, ending at 100.
        Assert.Equal([Red, Color.Black], [stage.ColorAt(At(90, 0)), stage.ColorAt(At(110, 0))]);

        image.SetNativeSize();
        Assert.Equal(new Vector2(50), image.RectNode.Size);
    }

    [Fact]
    public void AnEffectMovesTheMeshOnlyWhileItRuns()
    {
        using var stage = new InterfaceStage();
        var effect = stage.Block(Red).Node.Add(new Shift { By = new Vector2(300, 0) });
        Assert.Equal([Color.Black, Red], [stage.ColorAt(At(0, 0)), stage.ColorAt(At(300, 0))]);
        // Two colours have been read by now, yet the mesh was modified once: it is kept between
        // readings.
        Assert.Equal(1, effect.Calls);

        effect.Enabled = false;
        Assert.Equal([Red, Color.Black], [stage.ColorAt(At(0, 0)), stage.ColorAt(At(300, 0))]);
    }

    [Fact]
    public void ARawImageRepeatsBeyondItsTexture()
    {
        using var stage = new InterfaceStage();
        var texture = Framed(default).Texture;
        stage.Box().Add(new RawImage { Texture = texture, UvRect = new Rect(0.5f, 0, 1, 1) });

        // Horizontal texture coordinates run from 0.5 to 1.5 over 200 units. At 10 the coordinate
        // is 1.05, which wraps to 0.05, pixel 10 of 200 and so in the red frame; at 80 it is 1.4,
        // wrapping to green.
        Assert.Equal([Green, Red, Green], [stage.ColorAt(At(-80, 0)), stage.ColorAt(At(10, 0)), stage.ColorAt(At(80, 0))]);
    }

    private static Sprite Solid(Color color) => new("solid", Texture.Solid(color, 50, 50));

    /// <summary>Green in a red frame whose top is twice as thick as its other sides.</summary>
    private static Sprite Framed(Borders borders) => Paint(200, 200, (canvas, paint) =>
    {
        canvas.Clear(Red.ToSkia());
        paint.Color = Green.ToSkia();
        canvas.DrawRect(20, 40, 160, 140, paint);
    }, borders);

    private sealed class Shift : MeshEffect
    {
        public Vector2 By { get; init; }

        public int Calls { get; private set; }

        public override void Modify(List<MeshVertex> triangles)
        {
            Calls++;
            for (int i = 0; i < triangles.Count; i++)
                triangles[i] = triangles[i] with { Position = triangles[i].Position + By };
        }
    }
}

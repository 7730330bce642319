/*
 * Checks what material parameters do to a drawn picture and who is affected by setting them. The
 * constructor shows the four-coloured picture and renders it once, so each test changes something
 * already on screen. Tests then set a parameter by its shader name and compare a single pixel, or
 * the share of pixels that differ. A sample point's colour tells which quarter of the texture was
 * read there.
 */
using Wendle.Testing;
using static Wendle.Engine.Tests.Rendering.Swatches;

namespace Wendle.Engine.Tests.Rendering;

public sealed class MaterialTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SpriteRenderer picture;

    public MaterialTests()
    {
        app.AddCamera();
        picture = Show(Quarters());
        app.Render();
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("_Alpha", 0.5f, 0x800000)]
    [InlineData("_Intensity", 0.25f, 0x400000)]
    [InlineData("_FadeAmount", 1, 0x000000)]
    [InlineData("_OffsetUvX", 0.3f, 0x00FF00)]
    [InlineData("_OffsetUvY", -0.3f, 0x0000FF)]
    [InlineData("_TextureScrollXSpeed", 0.3f, 0x00FF00)]
    [InlineData("_TextureScrollYSpeed", 0.3f, 0x0000FF)]
    [InlineData("_ClipUvDown", 0.7f, 0xFF0000)]
    [InlineData("_ClipUvDown", 0.8f, 0x000000)]
    [InlineData("_ShineLocation", 0.29f, 0xFFBCBC)]
    [InlineData("_ShineLocation", 1, 0xFF0000)]
    public void AParameterChangesTheRedQuarter(string name, float value, int rgb)
    {
        picture.Material.SetFloat(name, value);
        // One second of running turns a scroll speed of 0.3 into an offset of 0.3. The point
        // sampled below is at u 0.25, v 0.75, counted from the bottom left: u becomes 0.55, which
        // is green, and v becomes 1.05, which wraps to 0.05, which is blue.
        app.Run(1);

        AssertNear(Color.Rgb(rgb), app.At(-100, 100));
    }

    [Theory]
    [InlineData("_FadeAmount", 0.5f, false)]
    [InlineData("_TwistUvAmount", 3, false)]
    [InlineData("_DistortAmount", 2, true)]
    [InlineData("_WaveAmount", 5, true)]
    [InlineData("_RoundWaveStrength", 1, true)]
    public void AParameterBreaksUpPartOfThePictureAndIsRedrawnOnlyIfItMoves(string name, float value, bool moves)
    {
        using var plain = app.Picture();
        picture.Material.SetFloat(name, value);
        using var changed = app.Picture();
        app.Step();

        Assert.InRange(Difference(plain, changed), 0.001f, 0.06f);
        // A still effect leaves nothing to redraw after a step, while one that moves with time
        // must report regions.
        Assert.Equal(moves, app.Render().Count > 0);
    }

    [Fact]
    public void NeitherABlockNorAnOwnMaterialChangesTheSharedOne()
    {
        picture.Enabled = false;
        var shared = new Material { Color = Red, MainTexture = Quarters().Texture };
        var mesh = Node.Create("mesh").Add(new MeshRenderer { Mesh = Mesh.Quad(new Rect(-2, -2, 4, 4)), SharedMaterial = shared });
        // This point lies in the yellow quarter, and yellow times the red tint leaves red.
        AssertNear(Red, app.At(100, -100));

        mesh.Material.Color = Green;
        AssertNear(Green, app.At(100, -100));

        var block = new PropertyBlock();
        block.SetColor("_Color", Color.White);
        block.SetVector("_MainTex_ST", new(1, 1, 0.5f, 0));
        mesh.WriteProperties(block);
        // The block's white replaces the green tint, and its offset moves u from 0.75 to 1.25,
        // which wraps to 0.25 in the blue quarter.
        AssertNear(Blue, app.At(100, -100));
        Assert.Equal((Red, Green), (shared.Color, mesh.Material.Color));
    }
}

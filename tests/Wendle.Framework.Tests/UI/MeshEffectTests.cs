/*
 * Checks the effects that rewrite the mesh of a text, and two graphics that build their own.
 * AddText puts a text and an effect on one node, and QuadsOf cuts the resulting mesh into one
 * vertex array per quad. Text tests mostly compare those arrays with a second text whose effect is
 * left at its defaults, so they need no glyph sizes. The image and polygon tests sample rendered
 * colours as well.
 */
using Wendle.Engine.UI;
using Wendle.Framework.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public sealed class MeshEffectTests
{
    /// <summary>
    /// Each alpha is the first vertex of one character's quad, as a byte: for one character at 0.5,
    /// 127.5 becomes 128.
    /// </summary>
    [Theory]
    [InlineData("一", 0.5f, new[] { 128 })]
    [InlineData("一二三", 1, new[] { 255, 223, 0 })]
    [InlineData("一二三", 0, new[] { 0, 0, 0 })]
    public void The_fade_trails_the_typing_front(string content, float progress, int[] alphas)
    {
        using var stage = new InterfaceStage();
        var text = AddText(stage, content, new TextPlus { isFadeTyper = true, typerPercentageValue = progress });

        Assert.Equal(alphas, QuadsOf(text).Select(quad => (int)Color.ToByte(quad[0].Color.A)));
    }

    [Fact]
    public void Typing_takes_its_time_by_the_character_and_starting_again_ends_the_last()
    {
        using var stage = new InterfaceStage();
        var effect = new TextPlus { isFadeTyper = true };
        AddText(stage, "", effect);
        var first = effect.DoText("一二", 1);
        // Starting a second text while the first still runs must stop the first routine. The value
        // then ends at 2, for two characters.
        effect.DoText("三四", 0.1f);
        stage.Run(0.5f);
        Assert.Equal((false, 2f), (first.IsActive, effect.typerPercentageValue));

        bool isDone = false;
        // The time is per visible character: four at 0.5 s make 2 s, so it is unfinished at 1.9
        // and done at 2.1. Counting the tags as characters would take far longer.
        effect.StartRoutine(effect.DoTextAuto("一<b>二</b>三四", 0.5f, _ => isDone = true));
        stage.Run(1.9f);
        Assert.False(isDone);
        stage.Run(0.2f);
        Assert.Equal((true, 1.7f), (isDone, effect.typerPercentageValue));
    }

    [Fact]
    public void Columns_centre_their_characters_and_run_on_to_the_right()
    {
        using var stage = new InterfaceStage();
        var effect = new TextPlus { isVirtical = true, virticalToAlignmentCenter = true, line_virticalSpace = 90 };
        // Vertices 4 and 1 are opposite corners of a glyph. A height of 220 holds three
        // characters, so the fourth opens a new column.
        var boxes = QuadsOf(AddText(stage, "国i国国", effect, height: 220))
            .Select(quad => Rect.Between(quad[4].Position, quad[1].Position))
            .ToArray();

        // The narrow i must share its centre line with the wide character above it.
        Assert.Equal(boxes[0].Center.X, boxes[1].Center.X, 0.01f);
        Assert.Equal(boxes[0].Y - 14, boxes[1].Top, 0.01f);
        // The second column starts level with the first, line_virticalSpace = 90 to its right.
        AssertNear(boxes[0].Max + new Vector2(90, 0), boxes[3].Max);
    }

    [Fact]
    public void Lines_are_offset_without_reading_past_the_last_quad_unless_another_effect_takes_over()
    {
        using var stage = new InterfaceStage();
        const string Content = "一二\n三四\n五";
        var plain = QuadsOf(AddText(stage, Content, new TextPlus()));
        var effect = new TextPlus { isOffset = true, lineOffsetX = 100, wordSpace = 1 };
        var text = AddText(stage, Content, effect);
        // Each line adds lineOffsetX = 100 and the second quad of a line adds wordSpace = 1. Uv.X,
        // cut to an int, picks the plain quad to compare with. Six shifts are expected although
        // the last line has one character.
        Assert.Equal(
            [0, 1, 100, 101, 200, 201],
            QuadsOf(text).Select(quad => MathF.Round(quad[0].Position.X - plain[(int)quad[0].Uv.X][0].Position.X)));

        // With the offset still on, a mesh of one quad must be handled without looking for the
        // rest of the line.
        text.ShownCount = 1;
        Assert.Single(QuadsOf(text));

        effect.alignmentRight = true;
        text.Content = Content;
        // Quad 3 can be read only if the mesh is whole again after ShownCount cut it to one. With
        // alignmentRight its vertex 0 lies where the plain quad has vertex 1, with no line offset
        // added.
        AssertNear(plain[3][1].Position, QuadsOf(text)[3][0].Position);
    }

    [Fact]
    public void Glyphs_are_turned_and_nudged_as_listed()
    {
        using var stage = new InterfaceStage();
        var plain = QuadsOf(AddText(stage, "一。，二", new TextPlus()));
        var effect = new RotateText
        {
            NonRotatableCharacters = ['。', '，'],
            ShiftCharacters = ['。', '，'],
            ShiftXPixels = [5, 6],
            ShiftYPixels = [7],
        };
        var text = AddText(stage, "一。，二", effect);
        text.ShownCount = 3;
        var turned = QuadsOf(text);

        // A quarter turn: the edge that ran along x by the glyph's width now runs up y by the same
        // amount.
        AssertNear(new Vector2(0, plain[0][1].Position.X - plain[0][0].Position.X), turned[0][1].Position - turned[0][0].Position);
        AssertNear(plain[1][0].Position + new Vector2(5, 7), turned[1][0].Position);
        // The second listed character has an x shift of 6 but no entry in ShiftYPixels, so it is
        // not moved at all.
        Assert.Equal(plain[2], turned[2]);
    }

    /// <summary>
    /// The last four numbers are the top right corner and its UV. Cropping a square to 400 by 200
    /// shows half its height, centred from 0.25 to 0.75; fitting it gives a 200 by 200 square, so
    /// the corner is at (100, 100).
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.StretchToFill, 400, 200, 200, 100, 1, 1)]
    [InlineData(ScaleMode.ScaleAndCrop, 400, 200, 200, 100, 1, 0.75f)]
    [InlineData(ScaleMode.ScaleAndCrop, 200, 400, 100, 200, 0.75f, 1)]
    [InlineData(ScaleMode.ScaleToFit, 400, 200, 100, 100, 1, 1)]
    [InlineData(ScaleMode.ScaleToFit, 200, 400, 100, 100, 1, 1)]
    public void A_square_texture_meets_its_rectangle(ScaleMode mode, float width, float height, float right, float top, float u, float v)
    {
        using var stage = new InterfaceStage();
        var image = stage.Box(width: width, height: height).Add(new RawImagePlus { Texture = Texture.Solid(Red, 8, 8), ScaleMode = mode });

        Assert.Equal(new MeshVertex(new Vector2(right, top), Color.White, new Vector2(u, v)), image.Mesh[1]);
        Assert.Equal(Red, stage.ColorAt(At(right - 6, top - 6)));
    }

    [Fact]
    public void A_polygon_is_filled_or_outlined()
    {
        using var stage = new InterfaceStage();
        var polygon = stage.Box(width: 400, height: 600).Add(new UIPolygon { Color = Red, thickness = 40 });
        polygon.DrawPolygon(4);
        stage.Step();
        Assert.Equal(5, QuadsOf(polygon).Length);
        // The shape is a diamond of radius 200, half the width, so a point is inside while x + y
        // is below 200: 80 and 180 are in, 220 is out. The outline leaves 80 empty and keeps 180.
        Assert.Equal([true, true, false], IsRed());

        polygon.fill = false;
        Assert.Equal([false, true, false], IsRed());

        bool[] IsRed() => [.. new[] { 40, 90, 110 }.Select(offset => stage.ColorAt(At(offset, offset)) == Red)];
    }

    private static Text AddText(InterfaceStage stage, string content, MeshEffect effect, float height = 400)
    {
        var text = stage.Box(width: 600, height: height).Add(new Text { Content = content, FontSize = 64 });
        text.Node.Add(effect);
        return text;
    }

    private static MeshVertex[][] QuadsOf(Graphic graphic) => [.. graphic.Mesh.ToArray().Chunk(Quads.VertexCount)];

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);
}

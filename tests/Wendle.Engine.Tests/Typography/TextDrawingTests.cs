/*
 * Checks text as it appears on screen, both in the interface and in the world. The square
 * character fills its em, so at size 200 three of them stand centred at -200, 0 and 200 pixels,
 * and Squares reads those points. The background is sampled near a corner of the screen as the
 * colour of bare paper.
 */
using Wendle.Engine.Typography;
using Wendle.Engine.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Engine.Tests.Typography;

public sealed class TextDrawingTests
{
    private static readonly TextFormat Large = new(200, TextAlignment.Center);

    [Fact]
    public void Typing_reveals_characters_in_their_final_places_and_colours()
    {
        using var stage = new InterfaceStage();
        var text = stage.Box(width: 600, height: 300).Add(new Text { Format = Large, Color = Red });
        var paper = stage.ColorAt(Vector2.One);
        text.TypeTo("■<color=#00ff00>■</color>■", 3).Eased(Ease.Linear);
        Assert.Equal([paper, paper, paper], Squares(stage));

        // Three characters in three seconds are one a second, so at 2.5 seconds two are out. They
        // already stand where the full line puts them.
        stage.Run(2.5f);
        Assert.Equal([Red, Green, paper], Squares(stage));
        stage.Run(1);
        Assert.Equal([Red, Green, Red], Squares(stage));

        text.Content = "■";
        // A single square is centred, so it moves to the middle and takes the text's own colour.
        Assert.Equal([paper, Red, paper], Squares(stage));
    }

    [Fact]
    public void Text_in_the_world_is_set_at_the_same_size_and_follows_its_node()
    {
        using var stage = new InterfaceStage();
        var paper = stage.ColorAt(Vector2.One);
        var text = Node.Create("Sign").Add(new WorldText { Content = "■　■", Format = Large, Color = Green });
        Assert.Equal([Green, paper, Green], Squares(stage));

        text.Node.Position = new Vector3(2, 0, 0);
        // Two units are 200 pixels, so the left square lands in the middle and the gap at 200.
        Assert.Equal([paper, Green, paper], Squares(stage));
    }

    [Fact]
    public void No_ink_is_left_behind_when_a_bold_italic_text_goes()
    {
        using var stage = new InterfaceStage();
        using var before = stage.Picture();
        var text = stage.Box(width: 900, height: 900).Add(new Text { Content = "<b><i>fjord 燕子</i></b>", Format = Large, Color = Red });
        using var during = stage.Picture();
        text.Content = "";
        using var after = stage.Picture();

        // Proves that the text was drawn at all; otherwise the comparison after it would prove
        // nothing.
        Assert.False(before.GetPixelSpan().SequenceEqual(during.GetPixelSpan()));
        Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
    }

    private static Color[] Squares(TestApp app) => [app.ColorAt(At(-200, 0)), app.ColorAt(At(0, 0)), app.ColorAt(At(200, 0))];
}

using SkiaSharp;

namespace Wendle.Game.Tests.Stories;

/// <summary>The speakers whom the later chapters bring show in the dialogue box on their side, each in every mood drawn for them.</summary>
public sealed class PortraitTests : IDisposable
{
    // A line of chapter one's, so that it has a voice, lent to each speaker in turn.
    private const int Line = 115301;

    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Theory]
    [InlineData("jiejie-calm", "姐姐 Elder sister")]
    [InlineData("jiejie-sad", "姐姐 Elder sister")]
    [InlineData("jiejie-happy", "姐姐 Elder sister")]
    [InlineData("meimei-calm", "妹妹 Younger sister")]
    [InlineData("meimei-sad", "妹妹 Younger sister")]
    [InlineData("meimei-happy", "妹妹 Younger sister")]
    [InlineData("heshen-calm", "河神 River god")]
    [InlineData("heshen-happy", "河神 River god")]
    public void A_new_speaker_shows_on_the_right_in_the_mood_of_the_line(string portrait, string speaker)
    {
        var dialogue = DialogSystem.Ins;
        var before = shop.Game.Picture();
        var line = Workshop.Rows<Table_config_dialog, Table_config_dialog.TableData>().Single(row => row.ID == Line);
        (line.roleName, line.animaState, line.posType, line.nextID) = (speaker, portrait, 1, 0);

        dialogue.PlayDialog(Line);
        shop.Game.Run(0.3f);
        new Album(shop.Game, "portraits").Take(portrait);

        Assert.Equal((true, false), (Sight.IsVisible(dialogue.img_RoleRight.Node), Sight.IsVisible(dialogue.img_RoleLeft.Node)));
        Assert.Equal(portrait, dialogue.img_RoleRight.Sprite?.Name);
        var face = Sight.ScreenRectOf(dialogue.img_RoleRight.Node).Center;
        Assert.NotEqual(Pixel(before, face), shop.Game.ColorAt(face));
    }

    private static Color Pixel(SKBitmap picture, Vector2 screen)
    {
        var color = picture.GetPixel((int)(screen.X / 2), picture.Height - 1 - (int)(screen.Y / 2));
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }
}

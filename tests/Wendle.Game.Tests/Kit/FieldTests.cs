/*
 * Opens a close-up whose layer has been made an input field, types into it and checks the text,
 * what was submitted and the number of key sounds.
 */
namespace Wendle.Game.Tests.Kit;

/// <summary>A close-up's layer made a field, typed into through the keyboard as the player would.</summary>
public sealed class FieldTests
{
    private const string Key = "s1/tick-loop";

    [Fact]
    public void What_is_typed_shows_in_the_field_with_a_key_sound_for_every_change_and_Enter_submits_it()
    {
        InputField field = null!;
        List<string> submitted = [];
        using var shop = new Workshop((kit, wall) =>
        {
            var panel = new UI_PanelFeatureBase();
            field = kit.AddCloseUp("newspaper", panel)["flip"].Field(TextStyle.OnDark, Key);
            field.Submitted.Add(submitted.Add);
            wall["a"].Opens(panel);
        });
        var album = new Album(shop.Game, "kit/field");
        shop.Player.Tap("a");
        shop.Player.Settle();

        shop.Player.Type("newspaper/flip", "62苗7", enter: true);
        album.Take("typed");

        Assert.Equal("62苗7", field.Content);
        Assert.Equal(["62苗7"], submitted);
        // One sound for each of the four characters, and none for Enter, which changes no text.
        Assert.Equal(4, KeySounds());

        // Emptying the field from code is one change, however many characters go, and it sounds
        // just like typing.
        field.Content = "";
        Assert.Equal(5, KeySounds());
    }

    /// <summary>
    /// A sound is named by the part of its key after the slash. Looping sources are left out, and
    /// since played sounds are still in the container, the count adds up over the test.
    /// </summary>
    private static int KeySounds() =>
        GameManager.AudioMgr.AudioContainer.Children.Count(sound => sound.Name == Key.Split('/')[1] && !sound.Require<SoundSource>().Loops);
}

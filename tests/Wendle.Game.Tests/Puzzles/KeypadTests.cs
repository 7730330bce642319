/*
 * Checks that a keypad asks its gate at the time a code is entered, not once when it is built. The
 * same right code is typed twice, and just the captured flag changes in between. The refusal has
 * to look like a wrong code, with the digits cleared, while the board stays up.
 */
namespace Wendle.Game.Tests.Puzzles;

public sealed class KeypadTests
{
    /// <summary>
    /// The query runs anew at each read, so it gives the clips playing at that moment.
    /// </summary>
    private static IEnumerable<string?> Sounding =>
        Scenes.All.SelectMany(scene => scene.GetAll<SoundSource>()).Where(sound => sound.IsPlaying).Select(sound => sound.Clip?.Name);

    [Fact]
    public void A_gated_keypad_refuses_its_code_as_a_wrong_one_until_the_gate_opens()
    {
        bool isOpenable = false;
        int opened = 0;
        using var shop = new Workshop((kit, wall) =>
        {
            var keypad = kit.AddKeypad("keypad", "4926", () => isOpenable);
            keypad.OnSuccessEvent.Add(() => opened++);
            wall["a"].Opens(keypad);
        });
        shop.Player.Tap("a");

        Enter(shop.Player);
        Assert.Equal((0, true, ""), (opened, Sight.Shows("keypad"), Workshop.Get<PasswordBoard>("keypad").TextNums.Content));
        Assert.Contains("Not quite right", Workshop.TipShown);
        Assert.Contains("c_mima_error", Sounding);
        Assert.DoesNotContain("c_mima_right", Sounding);

        isOpenable = true;
        Enter(shop.Player);
        Assert.Equal((1, false), (opened, Sight.Shows("keypad")));
        Assert.Contains("c_mima_right", Sounding);
    }

    private static void Enter(Player player)
    {
        foreach (string key in new[] { "4", "9", "2", "6", "enter" })
            player.Tap($"key-{key}");
    }
}

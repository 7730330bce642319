/*
 * Exercises the settings menu through its own buttons. The constructor gives a coin, completes a
 * hint and opens the menu, so each test starts with the menu open and with progress that can be
 * kept or lost. Confirm takes the tests that recall, leave or quit through the confirmation
 * window.
 */
using Wendle.Chapters.One;
using Wendle.Sdk.Publisher;

namespace Wendle.Game.Tests.UI;

public sealed class SettingsTests : IDisposable
{
    private readonly Workshop shop = new();

    public SettingsTests()
    {
        shop.Give(Item.Coin);
        Play.CompleteHint(Workshop.InHall);
        shop.Player.Tap("settings/open");
        shop.Game.Run(0.2f);
    }

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_slider_is_heard_at_once_and_saved_when_the_menu_closes()
    {
        shop.Player.Tap("effects-fill");
        Assert.Equal(-6, GameManager.AudioMgr.GetAudioMixerGroup(AudioManager.MixerGroup.Sfx)!.Decibels);
        // The tap lands on the middle of the slider, one half, and the mixer drops to -6 dB at
        // once; the saved volume keeps its 1 until the menu closes.
        Assert.Equal(1, Saves.Game.DataBind.SfxVolume);
        Assert.Empty(Sight.BadTexts());

        shop.Player.Tap("settings/close");
        shop.Restart();

        Assert.Equal(0.5f, Workshop.UI.UI_Setting.slider_Sound.Value, 0.01f);
    }

    [Fact]
    public void Recalling_the_chapter_forgets_it()
    {
        Confirm("recall");

        Assert.Empty(Workshop.Bar);
        Assert.False(Play.IsHintComplete(Workshop.InHall));
    }

    [Fact]
    public void The_title_screen_resumes_the_chapter_that_was_left()
    {
        Confirm("title");
        shop.Player.Tap("start");

        Assert.Equal([Item.Coin], Workshop.Bar);
    }

    [Fact]
    public void Quitting_asks_first()
    {
        shop.Player.Tap("quit");
        shop.Player.Tap("confirm/cancel");
        Assert.False(shop.Game.App.IsQuitRequested);

        // Cancelling leaves the menu open, so quit can be tapped again without reopening it.
        Confirm("quit");
        Assert.True(shop.Game.App.IsQuitRequested);
    }

    [Fact]
    public void Off_a_phone_the_studios_pages_open_in_the_browser_and_its_chat_group_does_nothing()
    {
        for (int i = 1; i <= 5; i++)
            shop.Player.Tap($"social-{i}");

        var studio = ServiceSettings.Current;
        // Five taps give four addresses, in this order, so the chat group's button must add none.
        Assert.Equal([studio.BilibiliUrl, studio.LofterUrl, studio.WeiboUrl, studio.DouyinUrl], shop.Game.Host.OpenedAddresses);
    }

    [Fact]
    public void A_link_that_nothing_can_open_is_logged_in_one_line_and_the_player_is_told_each_time()
    {
        shop.Game.Host.BrowserFault = new IOException("There is no browser.");

        foreach (string button in new[] { "social-2", "social-5" })
        {
            shop.Player.Tap(button);
            shop.Game.Step(2);
            Assert.Contains("The link couldn't be opened", ToastMgr.Instance.toastText!.Content);
            Assert.True(ToastMgr.Instance.panel!.IsActiveInScene);
            shop.Game.Run(3);
        }

        shop.Game.ExpectError("There is no browser");
        // Each failed tap leaves exactly one fault, of kind Error, so two taps make two.
        Assert.Equal([LogKind.Error, LogKind.Error], shop.Game.Host.Entries.Where(entry => entry.IsFault).Select(entry => entry.Kind));
    }

    /// <summary>
    /// Needs the settings menu open. The waits let the window appear before its texts are checked,
    /// and give the confirmed action time to finish before the caller looks.
    /// </summary>
    private void Confirm(string button)
    {
        shop.Player.Tap($"settings/{button}");
        shop.Game.Run(0.3f);
        Assert.Empty(Sight.BadTexts());
        shop.Player.Tap("confirm/window/confirm");
        shop.Game.Run(1.5f);
    }
}

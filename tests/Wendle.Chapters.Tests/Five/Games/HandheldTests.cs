/*
 * Plays the handheld in a GameRoom with press, move and release events, and checks its screens,
 * its clock and what a reload keeps. Steer is the driver: once a frame it asks an aim function
 * where the basket should go, sends the pointer there and counts the fruit caught. The aims Catch,
 * Dodge and Meet read the falling nodes through Falling, so they react to the scene and follow no
 * script. The game must be opened by PutBatteryIn and started by its button before Steer is
 * called, because Steer takes hold of the basket at once.
 */
using Wendle.Chapters.Five;
using Wendle.Chapters.Five.Games;

namespace Wendle.Chapters.Tests.Five.Games;

/// <summary>The handheld, played by dragging its basket: won, lost and replayed, left and opened again, skipped, and reloaded.</summary>
public sealed class HandheldTests : IDisposable
{
    /// <summary>
    /// The height at which the pointer holds the basket. Steer checks for it exactly at each frame,
    /// so a drag may move the basket sideways only.
    /// </summary>
    private const float CatcherY = -2.331f;

    private readonly GameRoom room = new();

    public void Dispose() => room.Dispose();

    private Fifth_GameBoy Handheld => room.Handheld;

    private GameRun Game => room.Game;

    [Fact]
    public void Catching_every_fruit_for_twenty_one_seconds_wins_the_marble_once()
    {
        room.PutBatteryIn();
        room.Look("handheld");
        room.Player.Tap("button-start");
        Assert.True(Handheld.IsInPlay);
        Assert.Equal("20", Handheld.textTime.Content);

        // The clock starts at 20, yet the game must still be on after 20.5 seconds; the 0.6
        // seconds steered further down carry it past 21, where it is won.
        var caught = Steer(seconds: 20.5f, Catch);
        room.Take("in play");
        Assert.True(Handheld.IsInPlay);
        Assert.True(caught.Fruit >= 10, $"{caught.Fruit} fruit caught");
        // Narrow ranges around both ends show that the thrower walked his full path: had he stayed
        // near the middle, these would fail as surely as if he had gone too far.
        Assert.InRange(caught.ThrowerX.Min, -3.41f, -3.3f);
        Assert.InRange(caught.ThrowerX.Max, 1.9f, 2.04f);

        Steer(seconds: 0.6f, Catch);
        Assert.False(Handheld.IsInPlay);
        Assert.True(Sight.Shows("screen-success"));
        Assert.Empty(Thrown());
        room.Take("won");

        room.Run(2.6f);
        Assert.False(Sight.Shows("handheld"));
        Assert.True(Sight.Shows("handheld-ball"));
        room.Take("the marble rolls out");
        room.Player.Tap("handheld-ball");
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Marble));

        room.Reload();
        room.Player.Tap("lid");
        Assert.False(Sight.Shows("handheld"));
        Assert.True(room.Handheld.IsComplete);
    }

    [Theory]
    [InlineData(Fifth_GameBoy.Qiu)]
    [InlineData(Fifth_GameBoy.Zhadan)]
    public void A_fruit_on_the_floor_or_a_bomb_in_the_basket_loses_and_the_game_starts_again(string meets)
    {
        room.PutBatteryIn();
        room.Player.Tap("button-start");
        // The 15 seconds are only a limit: untilLost ends the steering at the first frame where
        // the game is no longer in play.
        Steer(seconds: 15, thrown => meets == Fifth_GameBoy.Qiu ? Dodge(thrown) : Meet(thrown), untilLost: true);
        Assert.False(Handheld.IsInPlay);
        Assert.True(Sight.Shows("screen-fail"));
        Assert.Empty(Thrown());
        room.Look($"handheld lost to {meets}");

        room.Player.Tap("button-restart");
        Assert.True(Handheld.IsInPlay);
        Assert.False(Sight.Shows("screen-fail"));
        Assert.Equal("20", Handheld.textTime.Content);
    }

    [Fact]
    public void Left_in_play_it_gives_up_the_game_and_opens_again_from_its_lid_after_a_reload_too()
    {
        room.PutBatteryIn();
        room.Player.Tap("button-start");
        room.Run(1.6f);
        // Something must be in the air here, or the empty check after leaving would prove nothing.
        Assert.NotEmpty(Thrown());
        room.Player.Tap("back");
        Assert.False(Handheld.IsInPlay);
        Assert.Empty(Thrown());
        Assert.False(Sight.Shows("handheld"));

        room.Player.Tap("lid");
        Assert.True(Sight.Shows("screen-start"));
        room.Player.Tap("back");

        room.Reload();
        room.Player.Tap("lid");
        Assert.True(Sight.Shows("screen-start"));
        room.Player.Tap("button-start");
        Assert.True(room.Handheld.IsInPlay);
    }

    [Fact]
    public void The_skip_stops_the_throwing_before_it_closes_and_the_marble_comes_out()
    {
        room.PutBatteryIn();
        room.Player.Tap("button-start");
        room.Run(2);
        Handheld.DoComplete();
        room.Run(3);
        Assert.False(Handheld.IsInPlay);
        Assert.Empty(Thrown());
        // Thrown looks only at visible nodes, so the game's own list is checked as well.
        Assert.Empty(Handheld.listAllNewGo);
        Assert.True(Sight.Shows("handheld-ball"));

        room.Reload();
        Assert.True(Sight.Shows("handheld-ball"));
        room.Player.Tap("lid");
        Assert.False(Sight.Shows("handheld"));
    }

    /// <summary>
    /// Counts fruit and bombs still in the thrower's hand too, which Falling leaves out because
    /// their bodies are not simulated yet.
    /// </summary>
    private static Node[] Thrown() => [.. Sight.Named(Fifth_GameBoy.Qiu).Concat(Sight.Named(Fifth_GameBoy.Zhadan)).Where(Sight.IsVisible)];

    /// <summary>Whatever has left the clown's hand, lowest first.</summary>
    private static Node[] Falling(string kind) =>
        [.. Sight.Named(kind).Where(node => Sight.IsVisible(node) && node.Get<Body2D>() is { IsSimulated: true }).OrderBy(node => node.Position.Y)];

    /// <summary>Under the lowest fruit, and out from under any bomb that is nearly down.</summary>
    private static float Catch(float at)
    {
        float x = Falling(Fifth_GameBoy.Qiu).FirstOrDefault()?.Position.X ?? at;
        foreach (var bomb in Falling(Fifth_GameBoy.Zhadan).Where(bomb => bomb.Position.Y < 0.5f))
        {
            // The basket steps 1.7 from the bomb towards the middle, just beyond the 1.5 that
            // counts as too close. With a fruit at 1 and a bomb at 0.8 it goes to 0.8 - 1.7 =
            // -0.9. Bombs come lowest first, so a higher one may still move it again.
            if (Math.Abs(bomb.Position.X - x) < 1.5f)
                x = bomb.Position.X + (bomb.Position.X > 0 ? -1.7f : 1.7f);
        }

        return x;
    }

    /// <summary>
    /// Keeps 2.5 away from the lowest fruit on the side of the middle: a fruit at 2 sends the
    /// basket to -0.5. With no fruit in the air it stays where it is.
    /// </summary>
    private static float Dodge(float at) =>
        Falling(Fifth_GameBoy.Qiu).FirstOrDefault() is { } fruit ? fruit.Position.X + (fruit.Position.X > 0 ? -2.5f : 2.5f) : at;

    private static float Meet(float at) =>
        Falling(Fifth_GameBoy.Zhadan).FirstOrDefault()?.Position.X ?? Dodge(at);

    /// <summary>Holds the basket and moves it a frame at a time where <paramref name="aim"/> says, as a player's finger would.</summary>
    private (int Fruit, (float Min, float Max) ThrowerX) Steer(float seconds, Func<float, float> aim, bool untilLost = false)
    {
        var basket = Handheld.dragPlayer.Node;
        var (caught, min, max) = (0, float.MaxValue, float.MinValue);
        var held = Sight.ScreenPointOf(basket);
        Game.Send(InputEvent.Press(held));
        for (int frame = 0; frame < seconds / TestApp.FrameSeconds && !(untilLost && !Handheld.IsInPlay); frame++)
        {
            // An aim may lie beyond the basket's reach: a fruit falling at -3.4 is waited for at
            // -3.2.
            float x = Math.Clamp(aim(basket.Position.X), -3.2f, 3.01f);
            held = Camera.Main!.WorldToScreen(new Vector3(x, CatcherY, 0));
            int before = Falling(Fifth_GameBoy.Qiu).Length;

            // Each input is a frame of its own.
            Game.Send(InputEvent.Move(held));
            // A drop in the number of falling fruit counts as a catch: 2 before and 1 after adds
            // 1, while a new throw, 1 before and 2 after, adds 0. A fruit on the floor would lower
            // the number too, but that loses the game, which the winning test rules out.
            caught += Math.Max(0, before - Falling(Fifth_GameBoy.Qiu).Length);
            float thrower = Handheld.transBoomMan.LocalPosition.X;
            (min, max) = (Math.Min(min, thrower), Math.Max(max, thrower));
            Assert.Equal(CatcherY, basket.LocalPosition.Y);
            Assert.InRange(basket.LocalPosition.X, -3.2f, 3.01f);
        }

        Game.Send(InputEvent.Release(held));
        return (caught, (min, max));
    }
}

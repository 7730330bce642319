/*
 * Each test goes through the game twice. First a GameRun with no window finds each thing to click
 * and records the colours around it as a Sighting; then a GameWindow runs the built program, and
 * WaitFor polls its pixels until a sighting appears before the next click. The rehearsal has to
 * reach each screen in the order the window will, since a sighting holds only what was drawn at
 * that moment. The tests end with Quit, which yields the exit code and the error text to check.
 */
using System.Diagnostics;
using System.Numerics;
using Wendle.Engine;
using Wendle.Playing;

namespace Wendle.Desktop.Tests;

/// <summary>Plays the real window. A rehearsal with no window tells it where to click and what it should see.</summary>
public sealed class FirstStepsTests
{
    /// <summary>
    /// Allowed for each sighting, not for a whole test: WaitFor starts a clock of its own at each
    /// call.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [LinuxFact]
    public void A_mouse_takes_the_real_program_from_boot_to_the_opened_parcel()
    {
        var (statement, title, parcel, openedParcel) = Rehearse();
        using var window = new GameWindow();

        WaitFor(statement, window);
        window.Click(statement.Place);
        WaitFor(title, window);
        window.Click(title.Place);

        // Through the film and her first words, by way of a bare piece of floor.
        WaitFor(parcel, window, meanwhile: () => window.Click(new Vector2(540, 150)));
        // The opened parcel must not match yet, or the wait after the click would pass without the
        // click having done anything.
        Assert.False(openedParcel.IsIn(window));
        window.Click(parcel.Place);
        WaitFor(openedParcel, window);

        Assert.Equal((0, ""), window.Quit());
    }

    /// <summary>Each chapter with a thing to pick up on the wall where it begins.</summary>
    [LinuxTheory]
    [InlineData(3, "slingshot")]
    [InlineData(4, "white-candle")]
    public void A_chapter_button_takes_the_real_program_into_its_chapter_where_a_first_thing_is_picked_up(int chapter, string thing)
    {
        Sighting statement, button, bar, first, taken;
        // The block ends the rehearsal before the window opens; only the sightings outlive it.
        using (var game = new GameRun())
        {
            statement = See(game, "statement/confirm");
            game.Player.AcceptStatement();
            button = See(game, $"chapter-{chapter}");
            game.Player.Tap(button.Place);
            game.RunUntil(() => Player.IsInChapter, what: $"chapter {chapter}");
            game.Player.Settle();
            bar = new Sighting("the items' bar", new Vector2(540, 150), Landmarks(game, new Vector2(540, 150)));

            // A candle or a slingshot is narrow: its landmarks lie close, so that most of them fall on it.
            var place = game.Player.Find(thing);
            game.Run(3);
            // With points 2 apart, the 20 by 5 grid reaches from -20 to +18 across and from -4 to
            // +4 upwards. At the usual 11 it would reach from -110 to +99 and from -44 to +44,
            // mostly past a narrow thing.
            first = new Sighting(thing, place, Landmarks(game, place, apart: 2));
            game.Player.Tap(place);
            game.Player.Settle();
            // Same place and same points as before the tap, so the two sightings differ only in
            // the colours left once the thing is gone.
            taken = new Sighting($"{thing} taken", place, Landmarks(game, place, apart: 2));
        }

        using var window = new GameWindow();
        WaitFor(statement, window);
        window.Click(statement.Place);
        WaitFor(button, window);
        window.Click(button.Place);

        // Through the film and the first lines, which cover the bar until they end.
        WaitFor(bar, window, meanwhile: () => window.Click(bar.Place));
        WaitFor(first, window);
        // Shows that the colours with and without the thing can be told apart, so the wait after
        // the click proves that it was taken.
        Assert.False(taken.IsIn(window));
        window.Click(first.Place);
        WaitFor(taken, window);

        Assert.Equal((0, ""), window.Quit());
    }

    [LinuxFact]
    public void A_damaged_save_is_named_in_one_line_and_told_on_the_title_screen_before_the_game_goes_on()
    {
        // A lone brace opens a JSON object and never closes it. The rehearsal and the window start
        // from the same damaged save, so both meet the notice.
        var damaged = SavedGame.Of("GameData.txt", "{");
        Sighting statement, notice, title;
        using (var game = new GameRun(saves: damaged))
        {
            statement = See(game, "statement/confirm");
            game.Player.AcceptStatement();
            notice = See(game, "confirm/window/confirm");
            game.Player.Tap(notice.Place);
            title = See(game, "start");
            game.ExpectError("GameData.txt");
        }

        using var window = new GameWindow(damaged);
        WaitFor(statement, window);
        window.Click(statement.Place);
        WaitFor(notice, window);
        window.Click(notice.Place);
        WaitFor(title, window);

        var (exitCode, errors) = window.Quit();
        Assert.Equal(0, exitCode);
        // Trim drops the closing line break, which would otherwise split off an empty second line
        // and make Single fail.
        Assert.Contains("GameData.txt cannot be read", Assert.Single(errors.Trim().Split('\n')));
    }

    private static Sighting See(GameRun game, string path)
    {
        var place = game.Player.Find(path);
        game.Run(3);
        return new Sighting(path, place, Landmarks(game, place));
    }

    /// <summary>
    /// Plays from boot to the opened parcel and takes each sighting just before the tap that leaves
    /// its screen. The local See stands in for the outer one and can shift the landmarks away from
    /// the place.
    /// </summary>
    private static (Sighting Statement, Sighting Title, Sighting Parcel, Sighting OpenedParcel) Rehearse()
    {
        using var game = new GameRun();
        var statement = See("statement/confirm");
        game.Player.AcceptStatement();
        var title = See("start");
        game.Player.Tap("start");
        game.RunUntil(() => Player.IsInChapter, what: "the prologue");
        game.Player.Settle();
        // The place to click stays the parcel's, while the colours to wait for are those around
        // the drawers.
        var parcel = See("parcel-shut") with { Landmarks = Landmarks(game, game.Player.Find("drawers")) };
        game.Player.Tap(parcel.Place);
        // Evaluated after the tap, so it records the opened parcel. Screen heights count upwards,
        // so the landmarks lie 130 above the box.
        return (statement, title, parcel, See("lacquer-box", above: 130));

        Sighting See(string path, float above = 0)
        {
            var place = game.Player.Find(path);
            game.Run(3);
            return new Sighting(path, place, Landmarks(game, place + new Vector2(0, above)));
        }
    }

    /// <summary>Points about a place, those on the game's screen: beside it the window shows the desktop.</summary>
    private static Dictionary<Vector2, Color> Landmarks(GameRun game, Vector2 around, int apart = 11) =>
        Enumerable.Range(0, 100)
            .Select(i => around + new Vector2(((i % 20) - 10) * apart, ((i / 20) - 2) * apart))
            .Where(point => point is { X: >= 0 and < Screen.Width, Y: >= 0 and < Screen.Height })
            .ToDictionary(point => point, game.ColorAt);

    /// <summary>
    /// Returns after four looks in a row that match, with a quarter of a second after each, so
    /// about a second at the least. A miss sets the count back to nothing and runs the meanwhile
    /// action, which is how a film or a speech gets clicked through; once the sighting matches,
    /// those clicks stop.
    /// </summary>
    private static void WaitFor(Sighting sighting, GameWindow window, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();

        // It has to stay for a moment: what is still fading in may not take a click yet.
        for (int looks = 0; looks < 4; Thread.Sleep(250))
        {
            Assert.True(clock.Elapsed < Patience, $"The window never showed {sighting.Name}.");
            looks = sighting.IsIn(window) ? looks + 1 : 0;
            if (looks == 0)
                meanwhile?.Invoke();
        }
    }

    /// <summary>
    /// The name serves the failure message, the place is where to click, and the landmarks map
    /// points of the game's screen to the colours expected there.
    /// </summary>
    private sealed record Sighting(string Name, Vector2 Place, Dictionary<Vector2, Color> Landmarks)
    {
        /// <summary>
        /// Keys and values of one dictionary come in the same order, so Zip pairs each point's
        /// colour in the window with its own expected one. Of 100 landmarks at least 86 must match,
        /// as 85 is not more than 85; with no landmarks the answer is false.
        /// </summary>
        public bool IsIn(GameWindow window) =>
            window.ColorsAt(Landmarks.Keys).Zip(Landmarks.Values)
                .Count(pair => Difference(pair.First, pair.Second) < 0.12f) > Landmarks.Count * 0.85;

        /// <summary>
        /// Adds up the gaps in red, green and blue and ignores alpha. Gaps of 0.03 in each make
        /// 0.09 and pass the limit of 0.12; gaps of 0.05 make 0.15 and fail.
        /// </summary>
        private static float Difference(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
    }
}

/*
 * Boots a one-room scene in which each block opens one close-up, then works the panels by pointer
 * and checks what they show, save and give. The constructor calls Boot, whose scene definition
 * calls Furnish to build the panels and wire them to their blocks. Restart swaps in a new game
 * from the old one's saves, which also replaces the panels, so tests reach them through the fields
 * each time. Open must come before any picture is taken, since it makes the album.
 */
using SkiaSharp;
using Wendle.Chapters.One;
using Wendle.Chapters.One.CloseUps;

namespace Wendle.Chapters.Tests.One;

/// <summary>Works each close-up by the pointer, in a room whose only furniture is a row of blocks that open them.</summary>
public sealed class CloseUpTests : IDisposable
{
    private static readonly Vector2 Up = new(0, 100);
    private static readonly Vector2 Left = new(-300, 0);
    /// <summary>
    /// The height that solves the cage for each bird, from bird-1 to bird-5. Two birds share 170,
    /// so a stop can hold more than one.
    /// </summary>
    private static readonly float[] Solution = [10, 170, 330, 170, -310];

    private GameRun game;
    /// <summary>
    /// Filled by Furnish while the game boots, and again at each restart.
    /// </summary>
    private OneCloseUps closeUps = null!;
    private Album album = null!;

    public CloseUpTests() => game = Boot(null);

    private Player Player => game.Player;

    private One_InterNiaolong Cage => closeUps.Cage;

    /// <summary>
    /// Rounded, so that small float errors left by the movement don't break the comparison with
    /// whole-number stops.
    /// </summary>
    private float[] Heights => [.. Cage.targetPosTrans.Select(bird => MathF.Round(bird.img.RectNode.AnchoredPosition.Y))];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_swallows_tune_drops_the_pendulum_once_and_stays_solved()
    {
        Open("cage");
        // At first the birds stand on different stops, one to each entry of posArray, which runs
        // from highest to lowest.
        Assert.Equal(Cage.posArray, Heights.OrderDescending());
        Assert.False(Sight.Shows("pendulum"));

        foreach (var (bird, height) in Solution.Index())
            Lead(bird, height);
        album.Take("solved");
        Assert.True(Play.IsHintComplete(Hint.CageSolved));
        // The bird stands at 10 with a stop free above it, so staying there shows that the solved
        // cage no longer answers.
        Swipe("bird-1", Up);
        Assert.Equal(Solution, Heights);

        // The pendulum is left hanging over the restart, to show that a dropped but untaken one
        // can still be picked up.
        Restart();
        Assert.False(Cage.firstStateListener.IsListener);
        Player.Tap("pendulum");
        Player.Settle();
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Pendulum));
        Open("cage");
        Assert.Equal(Solution, Heights);
        // Opening the solved cage again must not drop a second pendulum.
        Assert.False(Sight.Shows("pendulum"));
    }

    [Fact]
    public void A_bird_obeys_brisk_swipes_in_the_air_and_stops_at_the_ends()
    {
        Open("cage");
        Lead(0, 10);
        for (int flicks = 0; flicks < 2; flicks++)
        {
            // Found again for each flick, because the bird is still moving from the first when the
            // second begins. Both must count, taking it from 10 down to -310.
            var from = Player.Find("bird-1");
            game.Drag(from, from - (3 * Up), steps: 1);
        }

        game.Run(0.5f);
        Assert.Equal(-310, Heights[0]);
        // The bird is already at the lowest stop, so a further swipe down does nothing, and
        // neither does a sideways one.
        Swipe("bird-1", -Up);
        Swipe("bird-1", Left);
        Assert.Equal(-310, Heights[0]);
        // The bird that was moved is white and the other four have the cage's grey.
        Assert.Equal([Color.White, .. Enumerable.Repeat(Cage.cologray, 4)], Cage.targetPosTrans.Select(bird => bird.img.Color));
        album.Take("one bird moved");
    }

    [Fact]
    public void The_newspaper_turns_over_and_back()
    {
        Open("newspaper");
        foreach (bool isBack in new[] { true, false })
        {
            Player.Tap("newspaper/flip");
            game.Run(0.3f);
            Assert.Equal((!isBack, isBack), (Sight.Shows("newspaper/front"), Sight.Shows("newspaper/back")));
            album.Take("turned");
        }
    }

    [Fact]
    public void The_letters_go_round_in_order_with_their_readings_however_fast_they_are_tapped()
    {
        var pile = closeUps.Letters;
        Open("letters");
        // Kept to compare at the end, after all the taps.
        var places = pile.imgs.ConvertAll(letter => letter.RectNode.AnchoredPosition);
        // Letter 0 starts on top, so three taps bring up 1, 2 and then 0 again.
        foreach (int top in new[] { 1, 2, 0 })
        {
            Player.Tap(Screen.Center);
            AssertOnTop(top);
            album.Take("next");
            ReadAndPutAway("letters", pile.imgView);
        }

        // The fourth tap finds every letter in the air.
        for (int taps = 0; taps < 4; taps++)
            game.Tap(Screen.Center);
        game.Run(0.5f);
        // Three of the four quick taps counted, which is one full round; had the fourth counted
        // too, letter 1 would be on top.
        AssertOnTop(0);
        game.Tap(Screen.Center);
        Player.Tap(Screen.Center);
        AssertOnTop(2);
        // Going round changes the drawing order alone: each letter comes back to the place it had
        // at the start.
        Assert.Equal(places, pile.imgs.Select(letter => letter.RectNode.AnchoredPosition));
        Assert.All(pile.imgs, letter => Assert.Equal(Color.White, letter.Color));

        void AssertOnTop(int letter)
        {
            // The letter drawn last, with the highest sibling index, is the one on top, and the
            // reading must have changed along with it.
            Assert.Same(pile.imgs[letter], pile.imgs.MaxBy(image => image.Node.SiblingIndex));
            Assert.Same(pile.viewSprites[letter], pile.imgView.Sprite);
        }
    }

    [Theory]
    [InlineData("note-book", 2)]
    [InlineData(CloseUp.Diary, 3)]
    public void A_book_opens_to_each_spread_and_its_reading_and_shuts_again(string name, int spreads)
    {
        var panel = Sight.Named(name).Single().Require<BookBase>();
        Open(name);
        for (int spread = 1; spread <= spreads; spread++)
        {
            Turn(Left);
            Assert.Equal(spread, panel.book.CurrentPaper);
            // Spreads count from 1 and their readings from 0, so spread 1 shows the first entry.
            Assert.Same(panel.viewDatas[spread - 1].pageViewSp, panel.imgView!.Sprite);
            album.Take("spread");
            ReadAndPutAway(name, panel.imgView);
        }

        // One swipe beyond the last spread must leave the book where it is. As many swipes back as
        // there are spreads then shut it, which also turns off the left background.
        Swipe($"{name}/book", Left);
        Assert.Equal(spreads, panel.book.CurrentPaper);
        for (int turns = 0; turns < spreads; turns++)
            Swipe($"{name}/book", -Left);
        Assert.Equal((0, false), (panel.book.CurrentPaper, panel.img_bg_left!.Enabled));

        void Turn(Vector2 by)
        {
            // Starts on the far side and ends at the centre: for Left, from 300 right of it. The
            // wait is split so that a picture can be taken while the page still curls.
            game.Drag(Screen.Center - by, Screen.Center);
            game.Run(0.2f);
            album.Take("curling");
            game.Run(0.6f);
        }
    }

    [Fact]
    public void The_keypad_opens_to_the_counting_songs_code_alone()
    {
        int opened = 0;
        closeUps.Keypad.OnSuccessEvent.Add(() => opened++);
        Open("keypad");
        // The display holds four digits, so the 8 is dropped, and entering the wrong 1357 neither
        // opens the lock nor clears it. That is why the next try begins with clear.
        Press("1 3 5 7 8 enter");
        Assert.Equal(("1357", 0), (closeUps.Keypad.TextNums.Content, opened));
        Press("clear 4 9 2 6");
        album.Take("code");
        Assert.Empty(Sight.BadTexts());
        Press("enter");
        // The success event came once, and the panel closed itself.
        Assert.Equal((1, false), (opened, Sight.Shows("keypad")));

        void Press(string keys) => Array.ForEach(keys.Split(' '), key => Player.Tap($"key-{key}"));
    }

    /// <summary>
    /// The window is nine sixteenths as wide as it is high: 540 by 960 leaves the fair copy closed,
    /// while 387 by 688 opens it with the panel.
    /// </summary>
    [Theory]
    [InlineData(960, false)]
    [InlineData(688, true)]
    public void Small_print_opens_in_its_fair_copy_in_a_window_too_small_to_read_it(int windowHeight, bool fairCopy)
    {
        using var surface = SKSurface.Create(new SKImageInfo(windowHeight * 9 / 16, windowHeight));
        // Drawn once before any panel opens, since this is how the game gets the window's size.
        game.App.Renderer.Render(surface.Canvas, SKRectI.Create(windowHeight * 9 / 16, windowHeight));

        Open("letters");
        Assert.Equal(fairCopy, closeUps.Letters.imgView.Enabled);
        Player.Tap("back");
        Open(closeUps.Diary.Name);
        Assert.Equal(fairCopy, closeUps.Diary.imgView!.Enabled);
    }

    /// <summary>
    /// Blocks are 100 wide and 130 apart, so the seven run from -390 to 390 without touching. The
    /// pendulum starts hidden because solving the cage is what reveals it.
    /// </summary>
    private static Layer Block(string name, int place) => new(name)
    {
        Sprite = new Sprite("block", Texture.Solid(Color.White, 100, 100)),
        Position = new Vector2(-390 + (130 * place), -300),
        Hit = Rect.Around(Vector2.Zero, new Vector2(100)),
        IsHidden = name == "pendulum",
    };

    private GameRun Boot(SavedGame? saves)
    {
        var run = new GameRun(saves: saves, scenes: [ChapterKit.Define<SceneManagerBase>("One", "one", (kit, _) => Furnish(kit))]);
        run.Player.StartGame();
        run.Player.Settle();
        return run;
    }

    private void Furnish(ChapterKit kit)
    {
        closeUps = new OneCloseUps(kit);
        UI_PanelFeatureBase[] panels = [Cage, closeUps.Newspaper, closeUps.NoteBook, closeUps.Letters, closeUps.Diary, closeUps.Keypad];
        // Blocks are paired with panels by position, so both must keep the same order. The
        // pendulum comes last and has no panel, and Zip stops before it.
        string[] blocks = [.. panels.Select(panel => $"open {panel.Name}"), "pendulum"];
        var wall = kit.AddRoom("room").AddWall(new Drawing("blocks", [.. blocks.Select(Block)], []));
        foreach (var (block, panel) in blocks.Zip(panels))
            wall[block].Opens(panel);
        // The cage needs its pendulum and its listener from the room, so the test room supplies
        // both by hand.
        Cage.inter_zhongbai = wall["pendulum"].PickUp(Item.Pendulum);
        Cage.firstStateListener = wall["open cage"].Node.Add<FirstStateListener>();
    }

    private void Restart()
    {
        // The saves are taken before the old game is disposed. No scene save is asked for here, so
        // what comes back is what the game had already saved in play.
        var saves = game.SavesNow();
        game.Dispose();
        game = Boot(saves);
    }

    private void Open(string panel)
    {
        Player.Tap($"open {panel}");
        game.Run(0.5f);
        album = new Album(game, $"close-ups/{panel}");
        album.Take("opened");
    }

    private void Swipe(string path, Vector2 by)
    {
        Player.Swipe(path, by);
        game.Run(0.5f);
    }

    /// <summary>
    /// Swipes one bird towards a height, one stop at a time. The hops are limited to the number of
    /// stops, so a bird that won't move ends the loop and fails a later check instead of hanging
    /// the test.
    /// </summary>
    private void Lead(int bird, float height)
    {
        for (int hops = 0; hops < Cage.posArray.Count && Heights[bird] != height; hops++)
            Swipe($"bird-{bird + 1}", Heights[bird] < height ? Up : -Up);
    }

    private void ReadAndPutAway(string panel, Image reading)
    {
        // The first tap opens the reading and the second closes it, leaving the panel ready for
        // the next step.
        foreach (bool isShown in new[] { true, false })
        {
            Player.Tap($"{panel}/view");
            Assert.Equal(isShown, reading.Enabled);
            if (isShown)
                album.Take("reading");
        }
    }
}

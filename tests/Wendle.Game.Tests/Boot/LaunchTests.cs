/*
 * Checks what the title screen lets the player begin, and what it carries over from the saves.
 * Most tests boot a headless game, pass the opening screens through the scripted player, act on
 * the title, and then compare the active scene's index with the expected one. Boot supplies two
 * workshop scenes for tests that need no real chapter, while the tests about chapters run the
 * game's own scenes. The games are held in using declarations, so one run ends before the next
 * begins.
 */
namespace Wendle.Game.Tests.Boot;

public class LaunchTests
{
    private static GameRun Boot(SavedGame? saves = null, HeadlessHost? host = null) =>
        new(saves: saves, scenes: [Workshop.Scene(), Workshop.Scene()], host: host);

    /// <summary>
    /// Index 3 is the second of the two workshop scenes and is resumed as saved. Zero, a negative
    /// number and one past the end all fall back to 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 2)]
    [InlineData(-5, 2)]
    [InlineData(99, 2)]
    public void Start_resumes_the_saved_scene_or_the_prologue_if_there_is_no_such_scene(int saved, int expected)
    {
        using var game = Boot(SavedGame.At(saved));

        game.Player.StartGame();

        Assert.Equal(expected, Scenes.Active.Index);
    }

    [Fact]
    public void After_chapter_one_chapter_two_begins_and_the_title_leads_back_to_it_until_the_progress_is_cleared()
    {
        const int chapterTwo = BuildIndex.FirstChapter + 1;
        using var game = new GameRun(saves: SavedGame.At(BuildIndex.FirstChapter));
        game.Player.StartGame();

        SceneManagerBase.Ins.LoadNextScene();
        // Chapter two is reached by two roads: on visit 0 straight from chapter one, on visit 1 by
        // the title's start button. The same checks after both show that leaving for the title
        // keeps the saved scene.
        for (int visit = 0; visit < 2; visit++)
        {
            if (visit > 0)
                game.Player.Tap("start");
            game.RunUntil(() => Player.IsInChapter && Scenes.Active.Index == chapterTwo, what: "chapter two");
            game.Player.Settle();
            Assert.Equal((chapterTwo, chapterTwo), (Scenes.Active.Index, Saves.Scene.GetPlaySceneIndex()));
            Assert.Empty(Sight.BadTexts());

            game.Player.Tap("settings/open");
            game.Run(0.2f);
            game.Player.Tap("settings/title");
            game.Run(0.3f);
            game.Player.Tap("confirm/window/confirm");
            game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen");
            game.Run(0.6f);
        }

        game.Player.Tap("clear");
        game.Player.Tap("confirm/window/confirm");
        Assert.Empty(game.SavesNow().Files);
        game.Player.Tap("start");
        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);
    }

    [Theory]
    [InlineData(1, "Chapter one")]
    [InlineData(2, "Chapter two")]
    [InlineData(3, "Chapter three")]
    [InlineData(4, "Chapter four")]
    [InlineData(5, "Chapter five")]
    public void Each_chapter_button_leads_to_its_chapter_or_to_the_scene_that_holds_its_place(int chapter, string heading)
    {
        using var game = new GameRun();
        game.Player.AcceptStatement();

        game.Player.Tap($"chapter-{chapter}");
        game.RunUntil(() => Scenes.Active.Index != BuildIndex.Launch, what: "a chapter");
        game.Run(1);

        // Buttons count from 1, so chapter 1 stands at FirstChapter itself and chapter 3 two
        // places after it.
        Assert.Equal(BuildIndex.FirstChapter + chapter - 1, Scenes.Active.Index);
        // A heading naming the chapter must appear exactly when the chapter is not built, because
        // then a placeholder scene stands in its place.
        Assert.Equal(!Wendle.Chapters.WendleGame.IsBuilt(BuildIndex.FirstChapter + chapter - 1), Sight.Named("heading").Any(node => node.Get<Text>()?.Content.Contains(heading) == true));
        Assert.Empty(Sight.BadTexts());
        new Album(game, "chapters").Take($"{chapter}");
    }

    [Fact]
    public void The_saved_volumes_hold_on_the_title_screen()
    {
        using var game = Boot(SavedGame.Of("GameData.txt", """{"BgmVolume": 0.1}"""));

        game.Player.AcceptStatement();

        Assert.Equal(-20, GameManager.AudioMgr.GetAudioMixerGroup(AudioManager.MixerGroup.Bgm)!.Decibels, 1.0);
    }

    [Fact]
    public void On_a_phone_no_chapter_can_be_started_until_the_gate_allows_it()
    {
        var tapTap = new ScriptedTapTap();
        using var game = Boot(host: new HeadlessHost { Device = new DeviceFacts(Platform.IOS), TapTap = tapTap });
        game.Player.AcceptStatement();
        game.Player.Tap("chapter-1");
        // Before the login the tap on a chapter must change nothing: no start button shows and the
        // title stays active.
        Assert.Equal((false, BuildIndex.Launch), (Sight.Shows("start"), Scenes.Active.Index));

        tapTap.User = new("id", "name");
        game.Player.Tap("tap-login");
        tapTap.Rule(500);
        game.Player.Tap("start");

        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);
    }

    [Theory]
    [InlineData("1.1.8", true)]
    [InlineData("2.0.0", false)]
    public void The_version_check_offers_an_update_only_for_another_version(string remote, bool isCurrent)
    {
        using var server = new LoopbackServer();
        using var game = Boot();
        game.Player.AcceptStatement();
        ServiceSettings.Current.VersionUrl = server.Serve("AppConfig.json", remote);
        var launch = Scenes.Find<GameLaunch>()!;

        var check = launch.CheckVersion();
        game.Await(() => check.IsCompleted);

        // The pattern is true only for a check that ended well with true, so a failed check and a
        // false answer count alike. The update dialog must show in just the opposite case.
        Assert.Equal((isCurrent, !isCurrent), (check is { IsCompletedSuccessfully: true, Result: true }, launch.UI_DialogWindow.isShow));
    }

    private static Rect Box(string layer) => ((RectNode)Sight.Named(layer).Single()).WorldBounds();
}

namespace Wendle.Game.Tests.Boot;

public class LaunchTests
{
    private static GameRun Boot(SavedGame? saves = null, HeadlessHost? host = null) =>
        new(saves: saves, scenes: [Workshop.Scene(), Workshop.Scene()], host: host);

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
    public void After_the_last_chapter_there_is_the_title_screen_with_the_progress_kept_until_it_is_cleared()
    {
        using var game = Boot(SavedGame.At(3));
        game.Player.StartGame();

        SceneManagerBase.Ins.LoadNextScene();
        game.Run(1);
        game.Player.Tap("start");
        Assert.Equal((BuildIndex.Launch, 4), (Scenes.Active.Index, Saves.Scene.GetPlaySceneIndex()));
        Assert.Equal((true, true, false), (Sight.Shows("toast"), Sight.Shows("chapter-1"), Sight.Shows("chapter-2")));
        var (notice, lantern) = (Box("toast"), Box("lantern"));
        Assert.True(notice.Y > lantern.Top || lantern.Y > notice.Top, $"The notice {notice} covers the title's lantern {lantern}.");
        Assert.Empty(Sight.BadTexts());

        game.Player.Tap("clear");
        game.Player.Tap("confirm/window/confirm");
        Assert.Empty(game.SavesNow().Files);
        game.Player.Tap("start");
        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);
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

        Assert.Equal((isCurrent, !isCurrent), (check is { IsCompletedSuccessfully: true, Result: true }, launch.UI_DialogWindow.isShow));
    }

    private static Rect Box(string layer) => ((RectNode)Sight.Named(layer).Single()).WorldBounds();
}

/*
 * Drives the framework's start through GameManager, from configuration over the built-in managers
 * to the added ones and the SDKs, each waiting until the one before reports IsInit. Managers, SDKs
 * and handlers have to be registered before the start. Further tests cover starts that abort with
 * a reason, settings fetched from a server, the registries' treatment of duplicates and types, and
 * the order in which update clients are called. The nested classes are small doubles whose
 * readiness and calls the tests control or count.
 */
using Wendle.Framework.Core;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void Each_service_starts_when_the_one_before_is_ready()
    {
        using var app = new FrameworkApp();
        var (slow, sdk, stages) = (new SlowService(), new SlowSdk(), new List<string>());
        GameManager.AddManager(slow);
        // A second manager of the same type is refused with a message. It would never become
        // ready, so the start would hang if it were accepted.
        GameManager.AddManager(new SlowService());
        SDKManager.Ins.AddSDK(sdk);
        GameManager.AddManager(SDKManager.Ins);
        GameManager.OnInitManagerConfig += () => stages.Add($"config {GameManager.AssetMgr.IsInit}");
        GameManager.OnGameInit += () => stages.Add("init");
        GameManager.OnGameStart += () => stages.Add("start");

        GameManager.Ins.Init();
        // Ten steps are ample for a ready chain, yet the SDK has not started because slow still
        // reports IsInit as false.
        app.Step(10);
        Assert.Equal((true, false), (slow.HasStarted, sdk.HasStarted));
        slow.IsInit = true;
        app.Step(10);
        // Calling StartGame before everything is ready has no effect: the stages below hold a
        // single start, from the second call.
        GameManager.StartGame();
        Assert.Equal((true, false), (sdk.HasStarted, GameManager.Ins.IsInit));
        sdk.IsInit = true;
        app.Step(2);
        GameManager.StartGame();

        // The config stage reads False because its handlers run before the asset manager is ready.
        Assert.Equal(["config False", "init", "start"], stages);
        // The messages are wrapped in a markup tag. Splitting at the angle brackets gives an empty
        // part, the opening tag and then the text, hence index 2.
        Assert.Equal(
            [
                "GameManager配置属性 完成", "AssetManager初始化完成,当前加载模式:AssetBunble", "AudioManager初始化完成", "SaveManager初始化完成",
                "SDKManager初始化完成", "GameManager配置Manager 完成",
            ],
            app.Messages.Where(message => message.Contains("完成")).Select(message => message.Split('>', '<')[2]));
        Assert.Single(app.Messages, message => message.Contains("已经添加了该Manager :"));
        Assert.Equal((120, 2), (app.App.TargetFrameRate, app.App.RenderInterval));
    }

    /// <summary>
    /// A null content deletes the file, other content replaces it. The Fps of 300 is valid JSON and
    /// still counts as damaged, so values are judged as well as syntax.
    /// </summary>
    [Theory]
    [InlineData("AppConfig.json", null, "AppConfig.json are missing")]
    [InlineData("AppConfig.json", "", "missing or empty")]
    [InlineData("AppConfig.json", "{\"Fps\":", "AppConfig.json are damaged")]
    [InlineData("AppConfig.json", "{\"Fps\":300}", "AppConfig.json are damaged")]
    [InlineData("assetbundle/assetbundle", null, "assetbundle is missing")]
    [InlineData("assetbundle/audios/audiomixer", "nothing like a bundle at all", "audiomixer is not a bundle")]
    public void A_start_that_cannot_go_on_says_why(string file, string? content, string reason)
    {
        using var app = new FrameworkApp();
        string path = $"{app.Host.Folders.ReadOnly}/{file}";
        if (content is null)
            File.Delete(path);
        else
            File.WriteAllText(path, content);

        app.Start();

        Assert.Contains(reason, app.App.AbortReason);
        Assert.False(GameManager.Ins.IsInit);
        if (content is null && file == "AppConfig.json")
            app.ExpectError("下载AppConfig错误:");
    }

    [Fact]
    public void Remote_settings_overwrite_the_defaults_and_their_key_stays_out_of_the_log()
    {
        using var server = new LoopbackServer();
        // The key contains a quote, which JSON writes escaped. Masking that stopped at the first
        // quote would leave the tail in the log, and that tail is what the last assertion looks
        // for.
        var files = new Installation { Config = { AssetBundleEncryptKey = "se\"cret" } };
        // The served text also has a byte order mark, a space before a colon and an unknown field,
        // none of which may stop the start.
        files.Services.AppConfigUrl = server.Serve(
            "AppConfig.json", "\uFEFF" + """{"AssetBundleEncryptKey" : "se\"cret", "Fps": 60, "AssetDataPathMode": 1, "Unknown": 1}""");
        using var app = new FrameworkApp(files);
        GameManager.Ins.remoteConfig = true;

        app.Start();

        Assert.True(GameManager.Ins.IsInit);
        // Fps comes from the server, while AppVersion is not in the served text and keeps its
        // default.
        Assert.Equal((60, "1.1.8"), (app.App.TargetFrameRate, AppConfig.Config.AppVersion));
        Assert.Contains(app.Messages, message => message.StartsWith("下载全局配置:") && message.Contains("\"Fps\": 60"));
        Assert.DoesNotContain(app.Messages, message => message.Contains("cret"));
    }

    [Fact]
    public void The_registries_refuse_duplicates_and_find_only_the_exact_type()
    {
        using var app = new FrameworkApp();
        var (first, second) = (new Entity(), new Entity());
        GameManager.SaveSystemMgr.AddEntity(first);
        GameManager.SaveSystemMgr.AddEntity(second);
        // The type argument does not decide the registration. The SDK is found under its runtime
        // type DerivedSdk, and asking for its base SlowSdk gives null.
        SDKManager.Ins.AddSDK<SlowSdk>(new DerivedSdk());
        app.Start();

        Assert.Same(first, GameManager.SaveSystemMgr.GetEntity<Entity>());
        // The refused entity is never loaded, and the kept one is loaded exactly once during the
        // start.
        Assert.Equal((1, 0), (first.Loads, second.Loads));
        Assert.Null(SDKManager.Ins.GetSDK<SlowSdk>());
        Assert.NotNull(SDKManager.Ins.GetSDK<DerivedSdk>());
        Assert.Null(GameManager.GetManager<SlowService>());
        app.ExpectError("添加重复:Entity ");
        app.ExpectError("没有找到该Mgr:SlowService,是否没有添加:");
    }

    [Fact]
    public void Clients_are_called_last_first_and_may_leave_during_the_walk()
    {
        using var app = FrameworkApp.Started();
        var calls = new List<string>();
        Client twice = new(_ => calls.Add("twice")), dropped = new(_ => calls.Add("dropped"));
        var leaver = new Client(self =>
        {
            calls.Add("leaver");
            GameManager.UnregUpdate(self);
            GameManager.UnregUpdate(dropped);
        });
        // The walk goes from the end: leaver removes itself and dropped, then twice is called for
        // both of its registrations. One UnregUpdate takes away a single registration, so the
        // second step adds one more call.
        foreach (var client in new[] { twice, dropped, twice, leaver })
            GameManager.RegUpdate(client);

        app.Step();
        GameManager.UnregUpdate(twice);
        app.Step();

        Assert.Equal(["leaver", "twice", "twice", "twice"], calls);
    }

    /// <summary>
    /// Init only records the call; the test sets IsInit itself and so decides how long the start
    /// has to wait.
    /// </summary>
    private class SlowService : IManager
    {
        public bool IsInit { get; set; }

        public bool HasStarted { get; private set; }

        public void Init() => HasStarted = true;
    }

    private class SlowSdk : SlowService, ISDK;

    private sealed class DerivedSdk : SlowSdk;

    private sealed class Client(Action<Client> update) : IGameUpdateAble
    {
        public void OnUpdate(float deltaTime) => update(this);
    }

    private sealed class Entity : IDataAble
    {
        public int Loads { get; private set; }

        public void LoadData() => Loads++;

        /// <summary>
        /// Saving and cleaning throw, so a start that did either would not go unnoticed.
        /// </summary>
        public void SaveData() => throw new NotSupportedException();

        public void CleanData() => throw new NotSupportedException();
    }
}

/*
 * Takes the application from its settings to running services. Init awaits InitConfig, raises
 * InitManagerConfig and hands StartServices to a routine that walks dictMgrs in order of
 * registration. Settings come first, so a service can rely on them in its Init. Failures end in
 * AbortStartUp, through Init's own catch or, inside the routine, through Attempt.
 */
using System.Text.Json;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Core;

public sealed partial class GameManager
{
    private const string ReadOnlyFolderPrefix = "StreamingAssets/";
    private const int RenderInterval = 2;

    /// <summary>Takes the settings from <see cref="appConfigUri"/> instead of the shipped file.</summary>
    public bool remoteConfig;

    /// <summary>Left unset, it is the one in the service settings.</summary>
    public string? appConfigUri;

    public string localConfigUri = ReadOnlyFolderPrefix + "AppConfig.json";

    public bool useLocalConfig => !remoteConfig;

    /// <summary>Loads the settings, then starts each service when the one before it is ready. A failure ends the application.</summary>
    public async void Init()
    {
        // An async void method gives its caller no task to observe, so failures have to be caught
        // here.
        try
        {
            await InitConfig();
            Stages.RaiseInitManagerConfig();
            StartRoutine(StartServices());
        }
        catch (Exception fault)
        {
            AbortStartUp(fault);
        }
    }

    /// <summary>Ends the application, telling the player why. A fault in the game's files needs no stack trace; any other does.</summary>
    internal static void AbortStartUp(Exception fault)
    {
        if (fault is not (IOException or InvalidDataException or UnauthorizedAccessException))
            MyLog.LogException(fault);
        App.Abort(fault.Message);
    }

    private static void Apply(AppConfigScriptObject config)
    {
        var app = App.Current;
        app.TargetFrameRate = config.Fps;
        app.RenderInterval = RenderInterval;
        app.Input.MultiTouch = config.MutilTouch;
        // The setting can only switch this on; false leaves the present value.
        app.KeepsScreenAwake |= config.NeverSleep;
        MyLog.VantLogEnable = config.LogEnable;
        if (config.LogEnable && config.DebugTrace)
            MyLog.StartDebugTrace(pathForPersistentDataPath: true, isEditorTrace: false);
    }

    /// <summary>
    /// An iterator cannot yield inside a try with a catch, so the guarded step runs here and the
    /// result tells the routine whether to go on.
    /// </summary>
    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception fault)
        {
            AbortStartUp(fault);
            return false;
        }
    }

    private async Task InitConfig()
    {
        string address = SettingsAddress();
        try
        {
            Apply(await AppConfig.LoadConfig(address) ?? throw new IOException($"The settings {address} are missing or empty."));
        }
        catch (JsonException fault)
        {
            // Rewrapped as one of the types that AbortStartUp reports without a stack trace.
            throw new InvalidDataException($"The settings {address} are damaged: {fault.Message}", fault);
        }

        MyLog.Log("GameManager配置属性 完成", RichString.ColorType.Lime);
    }

    private string SettingsAddress()
    {
        string address = useLocalConfig ? localConfigUri : appConfigUri ?? ServiceSettings.Current.AppConfigUrl;
        // "StreamingAssets/AppConfig.json" loses its 16-character prefix, and "AppConfig.json" is
        // joined to the folder from ToPath, which already ends in a slash.
        if (address.StartsWith(ReadOnlyFolderPrefix, StringComparison.Ordinal))
            address = DataPathMode.StreamingAssetsPath.ToPath() + address[ReadOnlyFolderPrefix.Length..];
        return address.VerifyWWWLocalUri();
    }

    private IEnumerator<Wait?> StartServices()
    {
        // Count is read again on each pass, so a service registered during another's Init is
        // started as well.
        for (int i = 0; i < dictMgrs.Count; i++)
        {
            var service = dictMgrs.GetAt(i).Value;
            if (!Attempt(service.Init))
                yield break;
            while (!service.IsInit)
                yield return Wait.NextFrame;
        }

        MyLog.Log("GameManager配置Manager 完成", RichString.ColorType.Lime);
        // Set before the event, because StartGame returns early without it and a GameInit handler
        // may call StartGame.
        IsInit = true;
        Attempt(Stages.RaiseGameInit);
    }
}

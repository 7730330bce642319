/*
 * Announces the stages of the game's life through static events that forward to one StageEvents
 * object from AppLocal, so subscribing needs no GameManager instance. Start-up raises the first
 * two, StartGame, PauseGame and QuitGame raise theirs, and OnCreate ties the last two to the
 * application's own pause and focus changes. A handler that throws keeps later ones from running,
 * and the exception goes to whoever raised the event.
 */
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Core;

public sealed partial class GameManager
{
    /// <summary>The settings are applied, and no service has started yet.</summary>
    public static event Action OnInitManagerConfig
    {
        add => Stages.InitManagerConfig += value;
        remove => Stages.InitManagerConfig -= value;
    }

    /// <summary>Every service is ready.</summary>
    public static event Action OnGameInit { add => Stages.GameInit += value; remove => Stages.GameInit -= value; }

    public static event Action OnGameStart { add => Stages.GameStart += value; remove => Stages.GameStart -= value; }

    public static event Action OnGamePause { add => Stages.GamePause += value; remove => Stages.GamePause -= value; }

    public static event Action OnGameQuit { add => Stages.GameQuit += value; remove => Stages.GameQuit -= value; }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    public static event Action<bool> OnAppPause { add => Stages.AppPause += value; remove => Stages.AppPause -= value; }

    public static event Action<bool> OnAppFocus { add => Stages.AppFocus += value; remove => Stages.AppFocus -= value; }

    private static StageEvents Stages => AppLocal<StageEvents>.Value;

    /// <summary>Does nothing before start-up is complete.</summary>
    public static void StartGame()
    {
        // The pattern also fails when there is no manager at all, so this case returns quietly
        // too.
        if (Existing is not { IsInit: true })
            return;

        MyLog.Log("开始进入游戏", RichString.ColorType.Orange);
        Stages.RaiseGameStart();
    }

    public static void PauseGame()
    {
        // Only announces the pause; OnFrame goes on calling its clients, so subscribers must halt
        // their own work.
        Stages.RaiseGamePause();
        MyLog.Log("暂停游戏", RichString.ColorType.Orange);
    }

    public static void QuitGame()
    {
        // Quitting is requested first, so a handler that throws cannot prevent the request.
        App.Quit();
        Stages.RaiseGameQuit();
    }

    /// <summary>
    /// C# lets only the declaring type invoke an event, hence the Raise methods.
    /// </summary>
    private sealed class StageEvents
    {
        public event Action? InitManagerConfig, GameInit, GameStart, GamePause, GameQuit;

        public event Action<bool>? AppPause, AppFocus;

        public void RaiseInitManagerConfig() => InitManagerConfig?.Invoke();

        public void RaiseGameInit() => GameInit?.Invoke();

        public void RaiseGameStart() => GameStart?.Invoke();

        public void RaiseGamePause() => GamePause?.Invoke();

        public void RaiseGameQuit() => GameQuit?.Invoke();

        public void RaiseAppPause(bool isPaused) => AppPause?.Invoke(isPaused);

        public void RaiseAppFocus(bool hasFocus) => AppFocus?.Invoke(hasFocus);
    }
}

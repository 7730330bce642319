using Wendle.Engine.Audio;
using Wendle.Engine.Typography;

namespace Wendle.Desktop;

/// <summary>Runs a list of scenes in a window until the player closes it.</summary>
public static class DesktopGame
{
    private const string SettingsFile = "AppConfig.json";

    /// <summary>Returns the program's exit code.</summary>
    /// <param name="drawn">Every character that the game draws, which its typeface must have.</param>
    public static int Run(IReadOnlyList<SceneDefinition> scenes, string drawn)
    {
        string? failure;
        try
        {
            FontFamily.Drawn = drawn;
            failure = Play(scenes);
        }
        catch (StartFailure missing)
        {
            failure = missing.Message;
        }
        finally
        {
            SDL.SDL3.SDL_Quit();
        }

        if (failure is not null)
            Console.Error.WriteLine(failure);
        return failure is null ? 0 : 1;
    }

    /// <summary>Returns why the game gave up, if it did.</summary>
    private static string? Play(IReadOnlyList<SceneDefinition> scenes)
    {
        if (!FontFamily.IsInstalled)
            return FontFamily.MissingMessage;

        // The framework would report this twice: as a failed download, and as the reason to give up.
        if (Path.Combine(AppContext.BaseDirectory, SettingsFile) is var settings && !File.Exists(settings))
            return $"The settings {settings} are missing.";

        using var window = new GameWindow();
        using var app = new App(new DesktopHost(), scenes);
        using var sound = new SoundDevice(SoundOutput.Of(app));
        using var events = new EventPump(window, app);
        var pacer = new FramePacer();
        app.Renderer.DecodesAhead = true;
        app.GivesBackMemory = true;

        while (!app.IsQuitRequested)
        {
            float seconds = pacer.AwaitNextFrame(app.TargetFrameRate);
            events.Pump();
            app.Step(seconds);
            window.IsTakingText = app.Input.WantsText;
            window.KeepsScreenAwake = app.KeepsScreenAwake;
            if (app.IsRenderDue && !app.IsQuitRequested)
                window.Draw(app.Renderer);
        }
        return app.AbortReason;
    }
}

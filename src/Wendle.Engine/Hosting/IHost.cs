using Wendle.Engine.Phone;

namespace Wendle.Engine.Hosting;

/// <summary>What the engine needs from the program that it runs in.</summary>
public interface IHost
{
    /// <summary>The seed of all the run's random numbers.</summary>
    int Seed { get; }

    /// <summary>The local time of day.</summary>
    DateTime Now { get; }

    DeviceFacts Device { get; }

    /// <summary>The persistent one exists and can be written to.</summary>
    AppFolders Folders { get; }

    Reachability Reachability { get; }

    /// <summary>Null unless the game runs on Android.</summary>
    IAndroid? Android => null;

    /// <summary>Null on a device without the TapTap services.</summary>
    ITapTap? TapTap => null;

    /// <summary>The device's cameras that the game may use.</summary>
    IReadOnlyList<IDeviceCamera> Cameras => [];

    /// <summary>Shows a log entry. Called from any thread.</summary>
    void WriteLog(LogEntry entry);

    /// <summary>Opens a web address in the user's browser. Fails if nothing on the computer could open it.</summary>
    Task OpenInBrowser(string address);

    /// <summary>
    /// Hands a film to the platform's own player: on black, without controls, filling the screen in its own shape. The application
    /// is paused until the film ends. Throws if the player cannot start.
    /// </summary>
    void PlayFullScreenFilm(string path);
}

using Wendle.Chapters;

namespace Wendle.Playing;

/// <summary>The shipped game, booted with no window on a data folder of its own.</summary>
public sealed class GameRun : TestApp
{
    private const string MissingAsset = "没有加载到";

    /// <param name="saves">The save files to start from; by default none.</param>
    /// <param name="scenes">The scenes after the title screen; by default the real ones.</param>
    /// <param name="folders">The data folder and the shipped files; by default a new data folder and the program's own.</param>
    public GameRun(
        int seed = 1,
        SavedGame? saves = null,
        IEnumerable<SceneDefinition>? scenes = null,
        HeadlessHost? host = null,
        AppFolders? folders = null)
        : base(
            Install(host ?? new HeadlessHost { Seed = seed }, saves, folders),
            [.. WendleGame.Scenes.Take(2), .. scenes ?? WendleGame.Scenes.Skip(2)])
    {
        Player = new Player(this);
        Log.Written += Watch;
    }

    /// <summary>Raised whenever a file of progress has been written.</summary>
    public event Action? Saved;

    public Player Player { get; }

    public string DataFolder => Host.Folders.Persistent;

    /// <summary>What the next start would find if the game were killed now.</summary>
    public SavedGame SavesNow() => SavedGame.In(DataFolder);

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            // Every boot unpacks the films, and the walkthroughs boot hundreds of times. A second disposal, after a first that
            // failed, must not hide why.
            if (Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>The program's folder, where the settings and bundles ship.</summary>
    public static string ProgramFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>A new data folder, unless one is given, and the shipped files of the program or of a test.</summary>
    public static AppFolders Folders(string? data = null, string? shipped = null) =>
        new(data ?? Scratch.NewFolder(), shipped ?? ProgramFolder, ProgramFolder);

    private static HeadlessHost Install(HeadlessHost host, SavedGame? saves, AppFolders? folders)
    {
        host.Folders = folders ?? Folders();
        saves?.WriteTo(host.Folders.Persistent);
        return host;
    }

    private void Watch(LogEntry entry)
    {
        // The framework only remarks on a missing asset, but no finished chapter may lack one.
        if (!entry.IsFault && entry.Message.Contains(MissingAsset))
            Host.WriteLog(entry with { Kind = LogKind.Error });
        if (entry.Message.Contains("保存了场景数据") || entry.Message.Contains("TipADData 保存成功"))
            Saved?.Invoke();
    }
}

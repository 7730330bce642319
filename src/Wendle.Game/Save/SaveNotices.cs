using System.Diagnostics.CodeAnalysis;

namespace Wendle.Game.Save;

/// <summary>
/// What the player must hear of the saves, since the log alone would let progress go quietly unkept: a file set aside as damaged,
/// and a folder that cannot be written. Each is told once a run, by the next confirm window that is free.
/// </summary>
public static class SaveNotices
{
    public enum Trouble
    {
        Damaged,
        Unwritable,
    }

    public static void Report(Trouble trouble, string folder)
    {
        var state = AppLocal<State>.Value;
        if (state.Told.Add(trouble))
            state.Waiting.Enqueue((trouble, folder));
    }

    /// <summary>The text of the next notice, if one is waiting.</summary>
    public static bool TryTake([NotNullWhen(true)] out string? notice)
    {
        bool isWaiting = AppLocal<State>.Value.Waiting.TryDequeue(out var next);
        notice = isWaiting ? Wording.SaveNotice(next.Trouble, next.Folder) : null;
        return isWaiting;
    }

    private sealed class State
    {
        public HashSet<Trouble> Told { get; } = [];

        public Queue<(Trouble Trouble, string Folder)> Waiting { get; } = [];
    }
}

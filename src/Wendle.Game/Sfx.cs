namespace Wendle.Game;

/// <summary>Plays sounds on the effects group. A cue that begins with "/" is one of the current chapter's own.</summary>
public static class Sfx
{
    /// <summary>The usual spread of pitch for a sound that is heard often.</summary>
    public const float Varied = 0.05f;

    private const float RefusalVolume = 0.6f;

    /// <summary>Plays a cue once, at a pitch within <paramref name="spread"/> of 1. No cue plays nothing.</summary>
    public static MyAudioSource? Play(string? cue, float volume = 1, float spread = 0)
    {
        if (string.IsNullOrEmpty(cue))
            return null;

        MinMaxFloat? pitch = spread > 0 ? new MinMaxFloat(1 - spread, 1 + spread) : null;
        return GameManager.AudioMgr.PlayAudioOneShot(InFull(cue), volume: volume, randomPitch: pitch);
    }

    /// <summary>
    /// Plays a cue once, as <see cref="Play"/> does, but gives no handle: for a sound heard again and again in a game, which is
    /// played on a source kept for it and so makes no garbage.
    /// </summary>
    public static void PlayOften(string cue, float volume = 1, float spread = 0)
    {
        var (bundle, clip) = AppLocal<CueNames>.Value.Of(cue);
        if (bundle.Length == 0)
        {
            Play(cue, volume, spread);
            return;
        }

        MinMaxFloat? pitch = spread > 0 ? new MinMaxFloat(1 - spread, 1 + spread) : null;
        GameManager.AudioMgr.PlayEffect(bundle, clip, volume, pitch);
    }

    /// <summary>The sound of an item that is not taken, wherever it was let go.</summary>
    public static void Refuse() => Play(Cue.WrongDrop, RefusalVolume, Varied);

    public static MyAudioSource? Loop(string cue, float volume = 1, bool fadeIn = false) =>
        GameManager.AudioMgr.PlayAudioLoop(InFull(cue), fadeIn, volume);

    private static string InFull(string cue) => cue.StartsWith('/') ? SceneManagerBase.Chapter.AudioSceneName + cue : cue;

    /// <summary>The bundle and clip of each cue played often, worked out once for each chapter.</summary>
    private sealed class CueNames
    {
        private readonly Dictionary<(string Chapter, string Cue), (string Bundle, string Clip)> known = [];

        /// <summary>Empty names for a cue that is not one.</summary>
        public (string Bundle, string Clip) Of(string cue)
        {
            string chapter = cue.StartsWith('/') ? SceneManagerBase.Chapter.AudioSceneName : "";
            if (known.TryGetValue((chapter, cue), out var names))
                return names;

            string full = chapter + cue;
            int slash = full.IndexOf('/');
            names = slash > 0 && slash < full.Length - 1 && full.IndexOf('/', slash + 1) < 0 ? (full[..slash], full[(slash + 1)..]) : ("", "");
            known[(chapter, cue)] = names;
            return names;
        }
    }
}

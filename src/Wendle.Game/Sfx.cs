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

    /// <summary>The sound of an item that is not taken, wherever it was let go.</summary>
    public static void Refuse() => Play(Cue.WrongDrop, RefusalVolume, Varied);

    public static MyAudioSource? Loop(string cue, float volume = 1, bool fadeIn = false) =>
        GameManager.AudioMgr.PlayAudioLoop(InFull(cue), fadeIn, volume);

    private static string InFull(string cue) => cue.StartsWith('/') ? SceneManagerBase.Chapter.AudioSceneName + cue : cue;
}

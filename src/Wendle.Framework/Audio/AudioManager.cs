using Wendle.Engine.Audio;
using Wendle.Framework.Assets;
using Wendle.Framework.Core;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Audio;

/// <summary>Plays sounds by cue ("bundle/clip") through the mixer's groups. Every sound ends with its scene.</summary>
public sealed class AudioManager : IManager, IDisposable
{
    private const string MixerBundle = "audiomixer";
    private const string MixerName = "AudioMixer";
    private const float FadeInSeconds = 0.3f;
    private const double QuietestVolume = 0.00001;

    private readonly Dictionary<MixerGroup, MixGroup> dictAudioMixer = [];
    private readonly List<MyAudioSource> listLoopAudio = [];

    /// <summary>The sources of <see cref="PlayEffect"/>, each keeping the clip it last played, until they end with their scene.</summary>
    private readonly List<(MyAudioSource Sound, string Bundle, string Clip, MixerGroup Group)> effects = [];
    private MixerAsset? audioMixer;

    /// <summary>The mixer's groups, by their names under "Master/".</summary>
    public enum MixerGroup
    {
        Bgm,
        Sfx,
        Dialog,
        Story,
        Video,
        Feijige,
    }

    public bool IsInit { get; set; }

    /// <summary>The parent of the current scene's sounds.</summary>
    public Node AudioContainer => field is { IsAlive: true } ? field : field = Node.Create(nameof(AudioContainer));

    private static AssetManager AssetManager => GameManager.AssetMgr;

    public void Init()
    {
        AssetManager.PreLoadStatic(ABGroup.audios, MixerBundle);
        audioMixer = AssetManager.Load<MixerAsset>(ABGroup.audios, MixerBundle, MixerName)
            ?? throw new InvalidDataException("The audio mixer is missing from its bundle.");
        foreach (var group in Enum.GetValues<MixerGroup>())
        {
            dictAudioMixer[group] = audioMixer.FindGroup($"Master/{group}")
                ?? throw new InvalidDataException($"The audio mixer has no group {group}.");
        }

        IsInit = true;
        MyLog.Log("AudioManager初始化完成", RichString.ColorType.Lime);
    }

    /// <summary>The sound removes itself after the clip's length in game time, whatever its pitch.</summary>
    public MyAudioSource? PlayAudioOneShot(
        string cue, bool isFade = false, float volume = 1, MinMaxFloat? randomPitch = null, MixerGroup group = MixerGroup.Sfx)
    {
        if (!GetNames(cue, out string bundleName, out string clipName))
            return null;
        if (AssetManager.Load<SoundClip>(ABGroup.audios, bundleName, clipName) is not { } clip)
        {
            MyLog.Log($"没有加载到该音频 ab:{bundleName} audioName:{clipName}", RichString.ColorType.White);
            return null;
        }

        var sound = CreateAudio(clip, group, isFade, volume, isLoop: false, randomPitch);
        Timers.After(clip.Seconds, sound.Destroy, owner: sound);
        return sound;
    }

    /// <summary>
    /// Plays a clip once, with no handle, on a source that played it before and is silent now if there is one, so that a sound
    /// heard again and again, as in a game, makes no garbage.
    /// </summary>
    public void PlayEffect(string bundleName, string clipName, float volume = 1, MinMaxFloat? randomPitch = null, MixerGroup group = MixerGroup.Sfx)
    {
        var sound = FreeEffect(bundleName, clipName, group);
        if (sound is null)
        {
            if (AssetManager.Load<SoundClip>(ABGroup.audios, bundleName, clipName) is not { } clip)
            {
                MyLog.Log($"没有加载到该音频 ab:{bundleName} audioName:{clipName}", RichString.ColorType.White);
                return;
            }

            sound = CreateAudio(clip, group, isFade: false, volume, isLoop: false, randomPitch);
            effects.Add((sound, bundleName, clipName, group));
            return;
        }

        sound.MaxVolume = volume;
        var source = sound.Source;
        source.Volume = volume;
        source.Pitch = randomPitch is { } range ? Dice.Between(range.Min, range.Max) : 1;
        source.Play();
    }

    private MyAudioSource? FreeEffect(string bundleName, string clipName, MixerGroup group)
    {
        effects.RemoveAll(static effect => !effect.Sound.IsAlive);
        foreach (var (sound, bundle, clip, output) in effects)
        {
            if (clip == clipName && bundle == bundleName && output == group && !sound.Source.IsPlaying)
                return sound;
        }
        return null;
    }

    public MyAudioSource? PlayAudioLoop(string cue, bool isFade = false, float volume = 1, MixerGroup group = MixerGroup.Sfx)
    {
        if (!GetNames(cue, out string bundleName, out string clipName))
            return null;
        if (AssetManager.Load<SoundClip>(ABGroup.audios, bundleName, clipName) is not { } clip)
        {
            MyLog.LogError($"没有加载到该音频 Name:{cue}");
            return null;
        }

        // A dead loop would keep its clip, which may be a chapter's music, in memory.
        listLoopAudio.RemoveAll(loop => !loop.IsAlive);
        listLoopAudio.Add(CreateAudio(clip, group, isFade, volume, isLoop: true));
        return listLoopAudio[^1];
    }

    /// <summary>Plays a clip on a new node, which the caller destroys.</summary>
    public MyAudioSource CreateAudio(
        SoundClip clip, MixerGroup group = MixerGroup.Sfx, bool isFade = true, float volume = 1,
        bool isLoop = false, MinMaxFloat? randomPitch = null)
    {
        var sound = AudioContainer.Attach(new Node(clip.Name)).Add(new MyAudioSource { MaxVolume = volume });
        var source = sound.Source;
        (source.Clip, source.Output, source.Loops) = (clip, GetAudioMixerGroup(group), isLoop);
        source.Volume = isFade ? 0 : volume;
        if (isFade)
            Tween.To(source, () => source.Volume, value => source.Volume = value, volume, FadeInSeconds);
        if (randomPitch is { } range)
            source.Pitch = Dice.Between(range.Min, range.Max);
        source.Play();
        return sound;
    }

    /// <summary>Splits a cue. Anything after a second slash is ignored.</summary>
    public bool GetNames(string cue, out string bundleName, out string clipName)
    {
        string[] parts = cue.Split('/');
        (bundleName, clipName) = parts.Length >= 2 ? (parts[0], parts[1]) : ("", "");
        if (parts.Length < 2)
            MyLog.LogError($"{cue}  音频文件不对");
        return parts.Length >= 2;
    }

    /// <summary>Sets a group's level, in whole decibels, from a slider's 0 to 1.</summary>
    public void SetGroupVolume(MixerGroup group, float volume)
    {
        // Rounded to a float first, or 0.1f would fall a hair short of -20 dB.
        float decibels = (float)(20 * Math.Log10(Math.Clamp(volume, QuietestVolume, 1)));
        if (dictAudioMixer.ContainsKey(group))
            audioMixer!.SetDecibels($"{group}volume", (int)decibels);
    }

    public MixGroup? GetAudioMixerGroup(MixerGroup group) => dictAudioMixer.GetValueOrDefault(group);

    /// <summary>Fades everything that is heard.</summary>
    public void DoFadeAudioListener(float startVolume, float targetVolume, float duration)
    {
        var output = SoundOutput.Current;
        output.ListenerVolume = startVolume;
        Tween.To(GameManager.Ins, () => output.ListenerVolume, value => output.ListenerVolume = value, targetVolume, duration)
            .Eased(Ease.Linear);
    }

    /// <summary>Destroys every loop.</summary>
    public void Dispose()
    {
        foreach (var loop in listLoopAudio.Where(loop => loop.IsAlive))
            loop.Destroy();
        listLoopAudio.Clear();
    }
}

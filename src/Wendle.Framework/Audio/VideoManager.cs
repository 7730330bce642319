using Wendle.Engine.Audio;
using Wendle.Engine.Films;
using Wendle.Framework.Core;
using Wendle.Framework.Util;

namespace Wendle.Framework.Audio;

/// <summary>Plays a film of the persistent folder in front of everything, falling back on the platform's own player.</summary>
public sealed class VideoManager : IManager
{
    private const float CameraDepth = 100;

    /// <summary>Far from every room, so that the game's own cameras do not draw the film as well.</summary>
    private static readonly Vector3 OffStage = new(0, 1000, 0);

    private FilmPlayer? videoPlayer;
    private Action? onPlayEnd;
    private Action? onPlayError;

    /// <summary>The current film went to the platform's player.</summary>
    private bool isHandlePlay;

    public bool IsInit { get; set; }

    public bool IsPaused => Player is { IsPaused: true };

    public bool IsPlaying => Player is { IsPlaying: true };

    private FilmPlayer? Player => videoPlayer is { IsAlive: true } ? videoPlayer : null;

    public void Init()
    {
        GameManager.OnAppPause += OnAppPause;
        IsInit = true;
    }

    /// <summary>The error callback is called only if the platform's player cannot show the film either.</summary>
    public void OpenVideo(string fileName, bool autoPlay, Action? onEnd, Action? onError)
    {
        isHandlePlay = false;
        (onPlayEnd, onPlayError) = (onEnd, onError);

        var node = Node.Create(fileName);
        (node.Layer, node.Position) = (Layers.Film, OffStage);
        node.Add(new Camera { Background = Color.Black, Depth = CameraDepth, LayerMask = Layers.MaskOf(Layers.Film) });
        node.Add<CameraAdjustor>();
        var player = videoPlayer = node.Add(new FilmPlayer
        {
            Path = $"{DeviceData.AppPersistentDataPath}/{fileName}",
            Fit = DeviceData.ScreenWidth < DeviceData.ScreenHeight ? FilmFit.Width : FilmFit.Height,
            Sound = node.Add(new SoundSource { Output = GameManager.AudioMgr.GetAudioMixerGroup(AudioManager.MixerGroup.Video) }),
        });
        player.Ended += () => onPlayEnd?.Invoke();
        player.Failed += _ => FallBack(player);
        if (autoPlay)
            player.Play();
    }

    public void Play() => Player?.Play();

    public void Stop() => Player?.Stop();

    public void Pause() => Player?.Pause();

    public void UnPause()
    {
        if (IsPaused)
            Play();
    }

    /// <summary>Drops the callbacks and removes the film from the screen.</summary>
    public void Release()
    {
        (onPlayEnd, onPlayError) = (null, null);
        Player?.Node.Destroy();
        videoPlayer = null;
    }

    private void FallBack(FilmPlayer player)
    {
        player.Stop();
        isHandlePlay = true;
        try
        {
            App.Current.Host.PlayFullScreenFilm(player.Path);
        }
        catch (Exception fault)
        {
            onPlayError?.Invoke();
            throw new InvalidOperationException($"PlayFullScreenMovie方法 视频播放错误: {player.Path}{fault.Message}", fault);
        }
    }

    /// <summary>The platform's player suspends the game, so the game's return is the film's end.</summary>
    private void OnAppPause(bool isPaused)
    {
        if (!isPaused && isHandlePlay)
            onPlayEnd?.Invoke();
    }
}

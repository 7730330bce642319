/*
 * Steps through frames by raising Index, whose setter does the work: it raises the events, shows
 * the frame, and loops or stops at the end. OnCreate calls InitComponents, which finds the
 * renderer and counts the frames for rendererType, and then starts the AutoPlay routine if
 * autoPlay is set. While the component is enabled it is on the game manager's update list, and
 * OnUpdate advances Index only while IsPlaying is true. A renderer that is not found is logged,
 * and the steps and events then go on without a picture.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Props;

/// <summary>Shows a list of sprites or textures one after another.</summary>
public sealed class SpriteAnimation : UpdateClient
{
    public RendererType rendererType = RendererType.SpriteRenderer;
    public UpdateType updateType = UpdateType.EveryFrame;
    public float animaIntervalTime = 0.15f;
    public bool autoPlay = true;
    public float autoPlayDelayTimer;
    public bool isLoop;

    /// <summary>The frames of an image or a sprite renderer.</summary>
    public Sprite[] animaSps = [];

    /// <summary>The frames of a raw image or a mesh renderer.</summary>
    public Texture[] animaTexs = [];

    [NotCopied]
    private bool isInitialised;

    private Drawable? target;
    private float intervalTimer;

    /// <summary>Raised with every value given to <see cref="Index"/>, the one past the last frame included.</summary>
    public event Action<int, float>? OnAnimationPlayEvent;

    /// <summary>Never raised by a looping animation.</summary>
    public event Action? OnAnimaEnd;

    public enum RendererType
    {
        Image = 1,
        RawImage = 2,
        SpriteRenderer = 4,
        MeshRenderer = 8,
    }

    public enum UpdateType
    {
        EveryFrame,
        CustomInterval,
    }

    public bool IsPlaying { get; private set; }

    /// <summary>The number of frames.</summary>
    public int TextureLength { get; private set; }

    /// <summary>Setting it shows that frame. Past the last one the animation starts again or ends.</summary>
    public int Index
    {
        get;
        set
        {
            // With three frames, the step from 2 sets 3, and OnAnimationPlayEvent hears 3. A
            // looping animation then shows frame 0, and writing the field instead of the property
            // spares a second event. Otherwise Index stays at 3.
            field = value;
            OnAnimationPlayEvent?.Invoke(value, 0);
            if (value < TextureLength)
            {
                Show(value);
            }
            else if (isLoop && TextureLength > 0)
            {
                Show(field = 0);
            }
            else
            {
                // Stopped first, so that a handler can play it again.
                IsPlaying = false;
                OnAnimaEnd?.Invoke();
            }
        }
    }

    public void InitComponents()
    {
        // Other code may call this before OnCreate does; the second call changes nothing.
        if (isInitialised)
            return;
        isInitialised = true;
        TextureLength = rendererType is RendererType.Image or RendererType.SpriteRenderer ? animaSps.Length : animaTexs.Length;
        target = rendererType switch
        {
            RendererType.Image => Find<Image>("image component null"),
            RendererType.RawImage => Find<RawImage>("RawImage component null"),
            RendererType.SpriteRenderer => Find<SpriteRenderer>("spriteRenderer component null"),
            _ => Find<MeshRenderer>("MeshRenderer component null"),
        };
    }

    public void Play(bool restart)
    {
        // Set before Index, because the setter clears it again when there are no frames to show.
        IsPlaying = true;
        if (restart)
            Index = 0;
    }

    public void Pause() => IsPlaying = false;

    public void Stop(bool toBase)
    {
        IsPlaying = false;
        if (toBase)
            Index = 0;
    }

    /// <summary>
    /// Sets TextureLength, which both arrays share, so this suits only an image or a sprite
    /// renderer. The picture changes when Index is next set.
    /// </summary>
    public void SetSprites(Sprite[] sprites) => (animaSps, TextureLength) = (sprites, sprites.Length);

    public void SetTextures(Texture[] textures) => (animaTexs, TextureLength) = (textures, textures.Length);

    public override void OnUpdate(float deltaTime)
    {
        // The timer grows only while playing at a custom interval. With 0.15 s and updates 0.04 s
        // apart, the sums 0.04, 0.08 and 0.12 wait and 0.16 steps; the reset then drops the extra
        // 0.01.
        if (!IsPlaying || (updateType == UpdateType.CustomInterval && (intervalTimer += Clock.Delta) < animaIntervalTime))
            return;
        intervalTimer = 0;
        Index++;
    }

    protected override void OnCreate()
    {
        InitComponents();
        if (autoPlay)
            StartRoutine(AutoPlay());
    }

    private IEnumerator<Wait?> AutoPlay()
    {
        if (autoPlayDelayTimer != 0)
            yield return Yielders.GetWaitForSeconds(autoPlayDelayTimer);
        Play(restart: true);
    }

    private T? Find<T>(string complaint)
        where T : Drawable
    {
        var found = Node.Get<T>();
        if (found is null)
            MyLog.LogError(complaint);
        return found;
    }

    private void Show(int frame)
    {
        if (target is Image image)
            image.Sprite = animaSps[frame];
        else if (target is RawImage rawImage)
            rawImage.Texture = animaTexs[frame];
        else if (target is SpriteRenderer spriteRenderer)
            spriteRenderer.Sprite = animaSps[frame];
        else if (target is MeshRenderer mesh)
            mesh.Material.MainTexture = animaTexs[frame];
    }
}

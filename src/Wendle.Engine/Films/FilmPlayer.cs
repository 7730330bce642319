/*
 * Shows a film on the camera's node and keeps its sound in step with play, pause and stop. Play,
 * Pause and Stop mostly set state; the work happens in OnFrame, which opens the file in Begin
 * while there is no picture and otherwise moves the time on in Advance. Draw decodes the picture
 * that Advance chose. Begin raises Failed and Advance raises Ended, both after IsPlaying is
 * cleared.
 */
using SkiaSharp;
using Wendle.Engine.Audio;

namespace Wendle.Engine.Films;

/// <summary>Plays a film file across the view of the camera on its node, by the real clock.</summary>
public sealed class FilmPlayer : Drawable
{
    private const int NoPicture = -1;

    private Film? film;
    private Texture? texture;
    /// <summary>
    /// NoPicture makes the next playing frame open the file afresh.
    /// </summary>
    private int picture = NoPicture;
    /// <summary>
    /// The picture that Draw last tried to decode, whether or not that worked.
    /// </summary>
    private int decodedPicture = NoPicture;
    private double seconds;

    public event Action? Ended;

    /// <summary>The file cannot be played, and why. Raised in the frame after <see cref="Play"/>.</summary>
    public event Action<string>? Failed;

    public string Path { get; set; } = "";

    public FilmFit Fit { get; set; }

    /// <summary>Where the sound track goes.</summary>
    public SoundSource? Sound { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    protected internal override int Version => picture;

    protected internal override Rect Bounds
    {
        get
        {
            if (film is null || picture == NoPicture || Node.Get<Camera>() is not { } camera)
                return default;

            var view = camera.PixelRect.Size / camera.PixelsPerUnit;
            // One scale for both sides keeps the proportions. In a view of 16 by 9, a film of 400
            // by 300 becomes 16 by 12 by width, or 12 by 9 by height.
            float scale = Fit == FilmFit.Width ? view.X / film.Width : view.Y / film.Height;
            return Rect.Around(Vector2.Zero, new Vector2(film.Width, film.Height) * scale);
        }
    }

    /// <summary>Plays on from a pause, or else from the beginning.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        // A pause may come before the first picture; then the sound is left for Begin to start,
        // once it has set the clip.
        if (!IsPaused)
            picture = NoPicture;
        else if (picture != NoPicture)
            Sound?.Play();
        (IsPlaying, IsPaused) = (true, false);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (IsPlaying, IsPaused) = (false, true);
        Sound?.Pause();
    }

    public void Stop()
    {
        (IsPlaying, IsPaused, picture) = (false, false, NoPicture);
        Sound?.Stop();
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;

        if (picture == NoPicture)
            Begin();
        else
            Advance(film!);
    }

    /// <summary>A picture is decoded only when it is drawn, so a film that nobody watches costs nothing.</summary>
    protected internal override void Draw(Painter painter)
    {
        // If decoding fails, the previous texture stays up.
        if (decodedPicture != picture && Decode(film!, picture) is { } image)
        {
            texture?.Dispose();
            texture = new Texture(image);
        }

        // Set even after a failure, so a bad picture is not decoded again at each draw.
        decodedPicture = picture;
        if (texture is not null)
            painter.DrawTexture(texture, Bounds, Rect.Unit);
    }

    protected internal override void OnDestroy()
    {
        texture?.Dispose();
        film?.Dispose();
    }

    private static SKImage? Decode(Film film, int picture)
    {
        // Copied because the span lies in a buffer that the film reuses.
        using var data = SKData.CreateCopy(film.Jpeg(picture));
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null
            ? null
            : SKBitmap.Decode(codec, Skia.Info(film.Width, film.Height).WithAlphaType(SKAlphaType.Opaque));
        // Lets the image share the bitmap's pixels instead of copying them.
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    private void Begin()
    {
        try
        {
            film?.Dispose();
            film = Film.Open(
                System.IO.Path.GetFileName(Path),
                File.Open(Path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));
            // Decoded only as a test, so that unreadable pictures are reported through Failed;
            // Draw decodes it again.
            using var first = Decode(film, 0) ?? throw new InvalidDataException("The film's pictures cannot be decoded.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The picture is still NoPicture here, so another Play tries the file again.
            IsPlaying = false;
            Failed?.Invoke(fault.Message);
            return;
        }

        (seconds, picture, decodedPicture) = (0, 0, NoPicture);
        Sound?.Clip = film.Sound;
        Sound?.Play();
    }

    private void Advance(Film playing)
    {
        seconds += Clock.RealDelta;
        picture = playing.PictureAt(seconds);
        if (seconds < playing.Seconds)
            return;

        // Cleared before the event, so that a handler can call Play to loop the film.
        IsPlaying = false;
        Ended?.Invoke();
    }
}

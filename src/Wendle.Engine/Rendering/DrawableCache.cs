/*
 * Keeps one disposable picture per drawable and drops those no longer in use. For stamps a picture
 * with the current frame; EndFrame advances the count and disposes pictures whose drawable has
 * stopped running or gone undrawn too long. A picture from For may therefore be gone after
 * EndFrame.
 */
namespace Wendle.Engine.Rendering;

/// <summary>A picture for each drawable that needs one, for as long as the drawable keeps being drawn.</summary>
internal sealed class DrawableCache<T> : IDisposable
    where T : class, ICachedPicture, new()
{
    private const int FramesKept = 300;

    private readonly Dictionary<Drawable, T> pictures = [];
    private long frame;

    public long Bytes => pictures.Values.Sum(picture => picture.Bytes);

    public T For(Drawable drawable)
    {
        if (!pictures.TryGetValue(drawable, out var picture))
            pictures[drawable] = picture = new T();
        picture.LastDrawn = frame;
        return picture;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (drawable, picture) in pictures)
        {
            // A picture last drawn in frame 0 goes when the count reaches 300.
            if (drawable.IsRunning && frame - picture.LastDrawn < FramesKept)
                continue;
            picture.Dispose();
            pictures.Remove(drawable);
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }
}

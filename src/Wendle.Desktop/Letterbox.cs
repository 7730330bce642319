namespace Wendle.Desktop;

/// <summary>Where the game's screen lies among a window's pixels, counted from the top left.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    private const int AspectWidth = 9;
    private const int AspectHeight = 16;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The largest that fits and has exactly the screen's proportions, in the middle.</summary>
    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        int size = Math.Min(windowWidth / AspectWidth, windowHeight / AspectHeight);
        var (width, height) = (size * AspectWidth, size * AspectHeight);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A pixel of the window on the game's screen. One in the bars lies off the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        IsEmpty ? -Vector2.One : new Vector2((pixel.X - Left) / Width, 1 - ((pixel.Y - Top) / Height)) * Screen.Size;
}

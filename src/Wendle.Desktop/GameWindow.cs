/*
 * Owns the SDL window and the memory that the renderer draws into. Draw creates the drawing
 * surface when there is none, has the renderer paint it, and then shows either the whole window or
 * only the regions that changed. The surface covers just the letterboxed part of the pixels, so
 * the renderer's coordinates start at the letterbox's corner and are shifted when shown. A resize
 * or an exposure only drops the surface or clears a flag, and the next Draw does the work.
 */
using System.Diagnostics.CodeAnalysis;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wendle.Desktop;

/// <summary>The portrait window, whose pixels the renderer draws straight into.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Wendle";
    private const string IconFile = "icon.png";
    private const float ShareOfDisplayHeight = 0.9f;
    private const int SmallestHeight = 320;

    /// <summary>
    /// Stays the same from construction to Dispose; the surfaces below come and go with the
    /// window's size.
    /// </summary>
    private readonly SDL_Window* window;
    /// <summary>
    /// Belongs to SDL's window, so it is never destroyed here.
    /// </summary>
    private SDL_Surface* pixels;
    /// <summary>
    /// Owned here, and null while the renderer's format suits the window and it draws into pixels
    /// directly.
    /// </summary>
    private SDL_Surface* staging;
    private SKSurface? surface;
    /// <summary>
    /// Empty until the first surface is made; until then ToScreen places every event off the
    /// screen.
    /// </summary>
    private Letterbox letterbox;
    /// <summary>
    /// False when the whole window, bars included, must be shown again: after a new surface, an
    /// exposure or a failed update.
    /// </summary>
    private bool isUpToDate;
    private bool isShown;

    /// <exception cref="StartFailure">There is no display.</exception>
    public GameWindow()
    {
        // Hints come before the video subsystem starts, since the driver is chosen then.
        // Click-through lets the click that focuses the window also count in the game.
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The Wayland library complains on the terminal when it is tried outside a Wayland session.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // The offscreen and dummy drivers start without error but show nothing, so they count as
        // no display.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure("Wendle needs a display to open its window on, and there is none.");

        // X11 takes plain pixels as they are. Left alone, SDL would send them through OpenGL, which may be emulated.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Needs the video subsystem running, because it asks for the display's bounds.
        int height = StartingHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, WidthFor(height), height, flags);
        if (window is null)
            throw new StartFailure($"Wendle cannot open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SetIcon();
    }

    /// <summary>In the units that events come in, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public bool KeepsScreenAwake
    {
        set
        {
            // The two values are opposites when in step, so equality means a change is due. This
            // is set every frame, and SDL is called only then.
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public bool IsTakingText
    {
        set
        {
            if (value != SDL_TextInputActive(window))
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>A place in the window, as an event gives it, on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Lets go of the pixels, which SDL replaces when the window changes size.</summary>
    public void ForgetSurface()
    {
        // The Skia surface writes into staging's memory or the window's, so it goes before staging
        // does.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(staging);
        staging = null;
    }

    /// <summary>The window was uncovered: all of it has to be shown again.</summary>
    public void Expose() => isUpToDate = false;

    /// <summary>Draws and shows what has changed. The window itself appears with its first frame.</summary>
    public void Draw(Renderer renderer)
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        // A fresh surface is blank, so the renderer is told to repaint everything and not just
        // what changed.
        if (surface is null || !SDL_WindowHasSurface(window))
        {
            if (!TryCreateSurface())
                return;
            renderer.Invalidate();
        }

        var changed = renderer.Render(surface.Canvas, SKRectI.Create(letterbox.Width, letterbox.Height));
        if (!isShown)
            isShown = SDL_ShowWindow(window);
        // Showing the window can cost it its surface. Drawing stops here then, and the next Draw
        // makes another.
        if (!SDL_WindowHasSurface(window))
            return;
        if (!isUpToDate)
            isUpToDate = Show(new SDL_Rect { w = pixels->w, h = pixels->h });
        else
            ShowRegions(changed);
    }

    public void Dispose()
    {
        ForgetSurface();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Multiplies before dividing, since a portrait width over height would be 0 in whole numbers.
    /// </summary>
    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static int StartingHeight()
    {
        const int Step = 16;
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
            return Screen.Height / 2;
        // Takes the tallest window that fits both ways, then nine tenths of it, rounded down to a
        // multiple of 16. If 1000 units of height are the limit, 900 becomes 896, before the
        // clamp.
        float fitting = MathF.Min(display.h, display.w * Screen.Height / (float)Screen.Width) * ShareOfDisplayHeight;
        return Math.Clamp((int)fitting / Step * Step, SmallestHeight, Screen.Height);
    }

    private void SetIcon()
    {
        // A missing or unreadable icon gives null, and the window simply goes without one.
        using var icon = SKBitmap.Decode(Path.Combine(AppContext.BaseDirectory, IconFile));
        using var source = icon?.PeekPixels();
        if (source is null)
            return;
        var copy = SDL_CreateSurface(source.Width, source.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // Skia decodes to premultiplied alpha, while SDL expects colours that are not multiplied.
        var straight = source.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        if (source.ReadPixels(straight, copy->pixels, copy->pitch))
            SDL_SetWindowIcon(window, copy);
        SDL_DestroySurface(copy);
    }

    private void ShowRegions(IReadOnlyList<SKRectI> regions)
    {
        if (regions.Count == 0)
            return;
        var rects = stackalloc SDL_Rect[regions.Count];
        for (int i = 0; i < regions.Count; i++)
        {
            var region = regions[i];
            rects[i] = new SDL_Rect
            {
                x = letterbox.Left + region.Left,
                y = letterbox.Top + region.Top,
                w = region.Width,
                h = region.Height,
            };
        }
        // If showing fails, the next Draw shows the whole window, so these regions are not lost.
        isUpToDate = Show(rects, regions.Count);
    }

    private bool Show(SDL_Rect rect) => Show(&rect, 1);

    private bool Show(SDL_Rect* rects, int count)
    {
        // With staging in use, each region is first converted into the window's pixels at the same
        // place.
        for (int i = 0; staging is not null && i < count; i++)
            SDL_BlitSurface(staging, rects + i, pixels, rects + i);
        return SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    [MemberNotNullWhen(true, nameof(surface))]
    private bool TryCreateSurface()
    {
        ForgetSurface();
        pixels = SDL_GetWindowSurface(window);
        // No pixels, or a window under 9 by 16, gives an empty letterbox; Draw then gives up until
        // its next call.
        letterbox = pixels is null ? default : Letterbox.Within(pixels->w, pixels->h);
        if (letterbox.IsEmpty)
            return false;

        // A display that wants its pixels in another form than the renderer's gets a converted copy.
        var info = Skia.Info(letterbox.Width, letterbox.Height);
        // Either format has the colour bytes where the renderer puts them, so both can be drawn
        // into directly.
        var (opaque, withAlpha) = info.ColorType == SKColorType.Bgra8888
            ? (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            : (SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (pixels->format != opaque && pixels->format != withAlpha)
            staging = SDL_CreateSurface(pixels->w, pixels->h, opaque);
        var target = staging is null ? pixels : staging;
        // Clears the bars too, which the renderer cannot reach.
        SDL_ClearSurface(target, 0, 0, 0, 1);
        isUpToDate = false;

        // The address of the letterbox's first pixel. A 500 by 800 window holds a 450 by 800
        // screen with Left 25 and Top 0, so at 4 bytes a pixel it starts 100 bytes in. Rows still
        // step by the full pitch.
        nint corner = target->pixels + (letterbox.Top * target->pitch) + (letterbox.Left * info.BytesPerPixel);
        surface = SKSurface.Create(info, corner, target->pitch);
        return surface is not null;
    }
}

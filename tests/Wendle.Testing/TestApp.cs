using System.Diagnostics;
using SkiaSharp;

namespace Wendle.Testing;

/// <summary>
/// An application that a test steps, points at and looks at. Disposing of it fails the test if an unexpected error was logged.
/// </summary>
public class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const int PictureWidth = Screen.Width / 2;
    private const int PictureHeight = Screen.Height / 2;

    private SKSurface? surface;

    public TestApp(params IReadOnlyList<SceneDefinition> scenes)
        : this(new HeadlessHost(), scenes)
    {
    }

    public TestApp(HeadlessHost host, params IReadOnlyList<SceneDefinition> scenes)
    {
        Host = host;
        App = new App(host, scenes);
    }

    public HeadlessHost Host { get; }

    public App App { get; }

    /// <summary>Otherwise a frame is drawn only when it is looked at.</summary>
    public bool DrawsEveryFrame { get; init; }

    public IEnumerable<string> Messages => Host.Entries.Select(entry => entry.Message);

    /// <summary>Gives the active scene a main camera and an event system.</summary>
    public Camera AddCamera()
    {
        var node = Node.Create("Main Camera");
        node.Tag = Camera.MainTag;
        node.Add<EventSystem>();
        return node.Add<Camera>();
    }

    /// <summary>Raised after each frame that <see cref="Step"/> runs, with the time that it took and the bytes that it allocated.</summary>
    public event Action<TimeSpan, long>? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            App.Step(FrameSeconds);
            if (DrawsEveryFrame)
                Render();
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until something is so, and fails if that takes longer than <paramref name="seconds"/> of the game's clock.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, string what = "the condition")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}.{DescribeFaults()}");
            Step();
        }
    }

    /// <summary>Like <see cref="RunUntil"/>, for work on other threads: it is given time by the wall clock.</summary>
    public void Await(Func<bool> condition, float seconds = 20) => RunUntil(() => condition() || !Pause(), seconds * 1000 * FrameSeconds);

    /// <summary>Pushes one input event and runs the frame that handles it.</summary>
    public void Send(InputEvent input)
    {
        App.Input.Push(input);
        Step();
    }

    public void Tap(Vector2 screen)
    {
        Send(InputEvent.Press(screen));
        Send(InputEvent.Release(screen));
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Send(InputEvent.Press(from));
        for (int i = 1; i <= steps; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / steps)));
        Send(InputEvent.Release(to));
    }

    /// <summary>Draws the frame at 540 x 960, and returns the regions that changed.</summary>
    public IReadOnlyList<SKRectI> Render()
    {
        App.Enter();
        surface ??= SKSurface.Create(Skia.Info(PictureWidth, PictureHeight));
        return App.Renderer.Render(surface.Canvas, SKRectI.Create(PictureWidth, PictureHeight));
    }

    /// <summary>What the player would see now.</summary>
    public SKBitmap Picture()
    {
        Render();
        using var image = surface!.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>The colour drawn at a screen point.</summary>
    public Color ColorAt(Vector2 screen)
    {
        Render();
        using var pixels = surface!.PeekPixels();
        var color = pixels.GetPixelColor((int)(screen.X / 2), PictureHeight - 1 - (int)(screen.Y / 2));
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Picture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Fails unless an error containing the text was logged, and excuses all such.</summary>
    public void ExpectError(string text)
    {
        lock (Host.Faults)
        {
            if (Host.Faults.RemoveAll(entry => entry.Message.Contains(text)) == 0)
                throw new InvalidOperationException($"No error containing \"{text}\" was logged.{DescribeFaults()}");
        }
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        surface?.Dispose();
        if (DescribeFaults() is { Length: > 0 } faults)
            throw new InvalidOperationException($"Unexpected errors were logged.{faults}");
    }

    private static bool Pause()
    {
        Thread.Sleep(1);
        return true;
    }

    private string DescribeFaults()
    {
        lock (Host.Faults)
            return string.Concat(
                Host.Faults.Take(5).Select(entry => $"\n{entry.Message}\n{string.Join('\n', entry.StackTrace.Split('\n').Take(8))}"));
    }
}

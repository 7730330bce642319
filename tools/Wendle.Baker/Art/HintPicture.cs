using SkiaSharp;
using Wendle.Baker.Content;
using Wendle.Baker.Motion;
using Wendle.Baker.Sources;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Art;

/// <summary>Composes a hint: up to three framed shots of the chapter's own art, arrows between them, and a caption.</summary>
public sealed class HintPicture(Folder folder, Yaml hint)
{
    private const int Width = 820, Height = 900, Margin = 28, CaptionHeight = 230, Gap = 44;

    private static readonly SKColor Paper = new(0xffecdfc0), Ink = new(0xff2a2020), Cinnabar = new(0xffd8402a), Cream = new(0xfff6ecd2);

    private IReadOnlyList<Yaml> Shots => hint["shots"].Items is { Count: >= 1 and <= 3 } shots ? shots : throw hint["shots"].Error("a hint has one to three shots");

    public string Fingerprint => hint + string.Concat(Shots.Select(shot => SourceOf(shot).Fingerprint()));

    public SKBitmap Compose()
    {
        var bitmap = new SKBitmap(Skia.Info(Width, Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        PaperGrain.Apply(bitmap, default);

        var frames = Frames();
        foreach (var (shot, frame) in Shots.Zip(frames))
            DrawShot(canvas, shot, frame);
        foreach (var (before, after) in frames.Zip(frames.Skip(1)))
            DrawArrow(canvas, new SKPoint((before.Right + after.Left) / 2, after.MidY));

        canvas.DrawText(Bilingual.OnPaper(hint), new SKRect(Margin, Height - CaptionHeight, Width - Margin, Height - 16), 42, Color.Rgb(0x2a2020));
        return bitmap;
    }

    private static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint { Color = color, IsStroke = true, StrokeWidth = width, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
    }

    private static SKPath Rounded(SKRect box, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRoundRect(box, radius));
        return builder.Detach();
    }

    private static void DrawArrow(SKCanvas canvas, SKPoint at)
    {
        using var arrow = SKPath.ParseSvgPathData($"M{(int)at.X - 34} {(int)at.Y - 13}h32v-21l38 34l-38 34v-21h-32z");
        using var fill = new SKPaint { Color = Cinnabar, IsAntialias = true };
        Stroke(canvas, arrow, Cream, 12);
        canvas.DrawPath(arrow, fill);
        Stroke(canvas, arrow, Ink, 3);
    }

    /// <summary>The box of a layer in the drawing, as it is posed now.</summary>
    private static Rect BoxOf(Node root, Layer layer) =>
        layer.Hit.Scaled(1 / Screen.PixelsPerUnit).Transformed(root.FindDeep(layer.Name)!.LocalToWorld.Flat()).Scaled(Screen.PixelsPerUnit);

    /// <summary>The smallest view of the frame's shape that holds the subject, moved onto the screen where it fits.</summary>
    private static Rect ViewOf(Rect subject, SKRect frame)
    {
        var size = new Vector2(frame.Width, frame.Height) * Math.Max(subject.Width / frame.Width, subject.Height / frame.Height);
        var play = Vector2.Max(Vector2.Zero, (Screen.Size - size) / 2);
        return Rect.Around(Vector2.Clamp(subject.Center, -play, play), Vector2.Round(size));
    }

    private DrawingSource SourceOf(Yaml shot) =>
        shot.Find("item") is { } item ? folder.ItemPicture(folder.Items[item]) : folder.View(shot["drawing"]).Source;

    /// <summary>An item takes a small square; the views share the rest of the width.</summary>
    private SKRect[] Frames()
    {
        const float Tallest = Height - CaptionHeight - Margin - 8;
        float[] weights = [.. Shots.Select(shot => shot.Find("item") is null ? 2f : 1)];
        float unit = (Width - (2 * Margin) - (Gap * (weights.Length - 1))) / weights.Sum();
        var frames = new SKRect[weights.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            float width = weights[i] * unit, height = Math.Min(Tallest, weights[i] > 1 ? width * 1.6f : width);
            frames[i] = SKRect.Create(i == 0 ? Margin : frames[i - 1].Right + Gap, Margin + ((Tallest - height) / 2), width, height);
        }

        return frames;
    }

    private void DrawShot(SKCanvas canvas, Yaml shot, SKRect frame)
    {
        shot.Allow("item", "drawing", "around", "view", "show", "hide", "ring", "pose");
        using var border = Rounded(frame, 14);
        canvas.Save();
        canvas.ClipPath(border, antialias: true);
        canvas.DrawColor(Cream);
        if (shot.Find("item") is null)
        {
            DrawView(canvas, shot, frame);
        }
        else
        {
            using var item = LayerCutter.Cut(SourceOf(shot))[0];
            var square = SKRect.Create(frame.MidX - (frame.Height / 2), frame.Top, frame.Height, frame.Height);
            DrawShrunk(canvas, item.Pixels!, square);
        }

        canvas.Restore();
        Stroke(canvas, border, Ink, 5);
    }

    private static void DrawShrunk(SKCanvas canvas, SKBitmap picture, SKRect frame)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private void DrawView(SKCanvas canvas, Yaml shot, SKRect frame)
    {
        var source = folder.View(shot["drawing"]);
        using var studio = new Studio(Color.Rgb(0x2c3440));
        using var drawing = source.Still();
        var root = Scenes.Active.Add(drawing.Instantiate());
        foreach (var (key, isShown) in new[] { ("show", true), ("hide", false) })
        {
            foreach (var name in shot.Find(key)?.Items ?? [])
                root.FindDeep(source.LayerName(name))!.IsActive = isShown;
        }

        foreach (var track in ClipReader.ReadTracks(shot.Find("pose"), source.Still()))
            track.Apply(root.FindDeep(track.Target)!, 0);

        var view = ViewOf(Subject(shot, name => BoxOf(root, drawing[source.LayerName(name)])), frame);
        using var picture = studio.Photograph(view);
        DrawShrunk(canvas, picture, frame);

        float scale = frame.Width / view.Width;
        foreach (var name in shot.Find("ring")?.Items ?? [])
        {
            var box = BoxOf(root, drawing[source.LayerName(name)]).Moved(-view.Min).Scaled(scale).Grown(10);
            using var ring = Rounded(SKRect.Create(frame.Left + box.X, frame.Bottom - box.Top, box.Width, box.Height), 36);
            Stroke(canvas, ring, Cream, 13);
            Stroke(canvas, ring, Cinnabar, 7);
        }
    }

    private static Rect Subject(Yaml shot, Func<Yaml, Rect> boxOf)
    {
        if (shot.Find("view") is { } view)
        {
            return view.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(view.ParseNumber).ToArray() is [var x, var y, > 0 and var w, > 0 and var h]
                ? new Rect(x, -y - h, w, h)
                : throw view.Error("a view is 'x y width height'");
        }

        return shot.Find("around") is { } around
            ? (around.IsList ? around.Items : [around]).Select(boxOf).Aggregate((a, b) => a.Union(b)).Grown(70)
            : Rect.Around(Vector2.Zero, new Vector2(Screen.Width));
    }
}

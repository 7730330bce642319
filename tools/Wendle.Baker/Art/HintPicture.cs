/*
 * Draws a hint described in YAML as one bitmap, in this order: paper, framed shots, arrows, rule
 * and caption. HintLayout decides the frames, and DrawShot fills each with either an item's
 * picture or a view of a drawing. For a view the drawing is instantiated in a scene, its layers
 * are shown, hidden and posed, and a studio photographs the part that ViewOf chose. World boxes
 * are y up while the canvas is y down, so positions are flipped where they cross over.
 */
using SkiaSharp;
using Wendle.Baker.Content;
using Wendle.Baker.Motion;
using Wendle.Baker.Sources;
using Wendle.Engine.Drawings;

namespace Wendle.Baker.Art;

/// <summary>Composes a hint: up to three framed shots of the chapter's own art, arrows between them, and a caption.</summary>
public sealed class HintPicture(Folder folder, Yaml hint)
{
    private const int Width = 820, Height = 900, Margin = 28, CaptionTop = 690, CaptionSize = 42, CornerRadius = 14;

    /// <summary>How much of its surroundings is shown around a layer, and the least that is shown of a drawing.</summary>
    private const float Surroundings = 70, SmallestView = 300;

    private static readonly SKRect ShotArea = new(Margin, Margin, Width - Margin, CaptionTop - 36);
    private static readonly SKColor Paper = new(0xffecdfc0), Shadow = new(0x603a2818);

    /// <summary>
    /// Joins the hint's own text with the fingerprints of the art that its shots use, so that a
    /// change in either shows.
    /// </summary>
    public string Fingerprint => hint + string.Concat(Shots.Select(shot => ArtOf(shot).Fingerprint));

    private IReadOnlyList<Yaml> Shots =>
        hint["shots"].Items is { Count: >= 1 and <= 3 } shots ? shots : throw hint["shots"].Error("a hint has one to three shots");

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public SKBitmap Compose()
    {
        var bitmap = new SKBitmap(Skia.Info(Width, Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        PaperGrain.Apply(bitmap, default);

        var frames = HintLayout.Frames(ShotArea, [.. Shots.Select(IsItem)]);
        foreach (var (shot, frame) in Shots.Zip(frames))
            DrawShot(canvas, shot, frame);
        // Drawn after all the shots, so that no frame covers an arrow. One shot gives no pairs and
        // so no arrow.
        foreach (var (before, after) in frames.Zip(frames.Skip(1)))
            canvas.Arrow(before, after);

        canvas.Rule(new SKPoint(Width / 2, CaptionTop - 6));
        var caption = new SKRect(Margin, CaptionTop + 6, Width - Margin, Height - 14);
        canvas.DrawText(Bilingual.OnPaper(hint), caption, CaptionSize, Color.Rgb(0x2a2020));
        return bitmap;
    }

    private static bool IsItem(Yaml shot) => shot.Find("item") is not null;

    /// <summary>The box of a layer in the drawing, as it is posed now.</summary>
    private static Rect BoxOf(Node root, Layer layer) =>
        layer.Hit.Scaled(1 / Screen.PixelsPerUnit).Transformed(root.FindDeep(layer.Name)!.LocalToWorld.Flat()).Scaled(Screen.PixelsPerUnit);

    /// <summary>The smallest view of the frame's shape that holds the subject, moved onto the screen where it fits.</summary>
    private static Rect ViewOf(Rect subject, SKRect frame)
    {
        // The larger ratio wins, so the subject fits both ways: 300 by 300 in a frame of 364 by
        // 520 gives a view of 300 by 429.
        var size = new Vector2(frame.Width, frame.Height) * Math.Max(subject.Width / frame.Width, subject.Height / frame.Height);
        // How far the centre may move before the view leaves the screen. It is zero along a
        // direction where the view is the larger, which centres it there.
        var play = Vector2.Max(Vector2.Zero, (Screen.Size - size) / 2);
        return Rect.Around(Vector2.Clamp(subject.Center, -play, play), Vector2.Round(size));
    }

    private Artwork ArtOf(Yaml shot) => IsItem(shot) ? folder.ItemPicture(folder.Items[shot["item"]]) : folder.View(shot["drawing"]).Art;

    private void DrawShot(SKCanvas canvas, Yaml shot, SKRect frame)
    {
        using var border = Brush.Rounded(frame, CornerRadius);
        using var shadow = Brush.Rounded(frame with { Location = frame.Location + new SKPoint(3, 6) }, CornerRadius);
        canvas.Fill(shadow, Shadow, blur: 6);
        canvas.Save();
        canvas.ClipPath(border, antialias: true);
        canvas.DrawColor(Brush.Cream);
        if (IsItem(shot))
        {
            using var item = ArtOf(shot.Allow("item")).Whole((int)frame.Width);
            DrawShrunk(canvas, item, frame);
        }
        else
        {
            DrawView(canvas, shot.Allow("drawing", "around", "view", "show", "hide", "ring", "pose"), frame);
        }

        // Lifts the clip first, or the outer half of the border would be cut off.
        canvas.Restore();
        canvas.Stroke(border, Brush.Ink, 5);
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
        // Show runs before hide, so a layer named in both ends up hidden.
        foreach (var (key, isShown) in new[] { ("show", true), ("hide", false) })
        {
            foreach (var name in shot.Find(key)?.OneOrMany ?? [])
                root.FindDeep(source.LayerName(name))!.IsActive = isShown;
        }

        // Posed at time 0, and before the view is chosen, because BoxOf measures the layers where
        // they stand now.
        foreach (var track in ClipReader.ReadTracks(shot.Find("pose"), drawing))
            track.Apply(root.FindDeep(track.Target)!, 0);

        var view = ViewOf(Subject(shot, name => BoxOf(root, drawing[source.LayerName(name)])), frame);
        using var picture = studio.Photograph(view);
        DrawShrunk(canvas, picture, frame);

        float scale = frame.Width / view.Width;
        foreach (var name in shot.Find("ring")?.OneOrMany ?? [])
        {
            var box = BoxOf(root, drawing[source.LayerName(name)]).Moved(-view.Min).Scaled(scale);
            canvas.Ring(SKRect.Create(frame.Left + box.X, frame.Bottom - box.Top, box.Width, box.Height));
        }
    }

    private static Rect Subject(Yaml shot, Func<Yaml, Rect> boxOf)
    {
        if (shot.Find("view") is { } view)
        {
            // The view is written y down: '-100 -50 200 80' becomes a box from y -30 up to 50.
            float[] numbers = [.. view.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(view.ParseNumber)];
            return numbers is [var x, var y, > 0 and var w, > 0 and var h]
                ? new Rect(x, -y - h, w, h)
                : throw view.Error("a view is 'x y width height'");
        }

        // With neither view nor around, the subject is a square as wide as the screen, centred on
        // the origin.
        if (shot.Find("around") is not { } around)
            return Rect.Around(Vector2.Zero, new Vector2(Screen.Width));

        var layers = around.OneOrMany.Select(boxOf).Aggregate((a, b) => a.Union(b)).Grown(Surroundings);
        return Rect.Around(layers.Center, Vector2.Max(layers.Size, new Vector2(SmallestView)));
    }
}

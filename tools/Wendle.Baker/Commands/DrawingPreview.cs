/*
 * Renders a drawing file to a bitmap by cutting it into layers and drawing them back in order. The
 * folder's name decides how the file is loaded and which background it gets. Options show or hide
 * layers by id and scale the result.
 */
using SkiaSharp;
using Wendle.Baker.Art;

namespace Wendle.Baker.Commands;

/// <summary>Puts a drawing's cut layers back together, as the game shows them.</summary>
internal static class DrawingPreview
{
    private static readonly SKColor Paper = new(0xffecdfc0), Shadow = new(0xff141a24), Slate = new(0xff5d6670);

    public static SKBitmap Render(string file, Arguments arguments)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var kind = Path.GetFileName(folder);
        // Shared definitions are looked up from the folder above the drawing's own, or from its
        // own if there is none above.
        var shared = DrawingSource.SharedDefinitions(Path.GetDirectoryName(folder) ?? folder);
        var drawing = kind == "items" ? DrawingSource.LoadWhole(file, shared) : DrawingSource.Load(file, shared);
        var (show, hide) = (arguments.List("--show"), arguments.List("--hide"));
        // An unknown id in either list stops the preview, so a misspelt layer is not silently
        // ignored.
        if (show.Concat(hide).FirstOrDefault(id => drawing.Find(id) is null) is { } unknown)
            throw new UsageException($"{file} has no layer '{unknown}'");

        var view = drawing.View;
        using var whole = new SKBitmap((int)MathF.Ceiling(view.Width), (int)MathF.Ceiling(view.Height));
        using var canvas = new SKCanvas(whole);
        canvas.Clear(kind switch { "items" => Paper, "walls" => Shadow, _ => Slate });
        canvas.Translate(-view.Left, -view.Top);
        Draw(LayerCutter.Cut(drawing));

        var scale = arguments.Number("--scale") ?? 1;
        // Number lets a scale of 0 through, and small scales round down to nothing, so each side
        // is kept at one pixel or more.
        var size = new SKSizeI(Math.Max(1, (int)(whole.Width * scale)), Math.Max(1, (int)(whole.Height * scale)));
        return whole.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        void Draw(IEnumerable<CutLayer> layers)
        {
            // Skipping a layer skips its parts too. Parts are drawn after their parent's picture,
            // so they lie on top of it.
            foreach (var layer in layers.Where(layer => IsShown(layer.Source)))
            {
                using var image = layer.Pixels is null ? null : SKImage.FromBitmap(layer.Pixels);
                if (image is not null)
                    canvas.DrawImage(image, layer.Box, new SKSamplingOptions(SKFilterMode.Linear));
                Draw(layer.Parts);
            }
        }

        // --hide beats both --show and --all. To see a part inside a hidden layer, that layer must
        // be shown as well.
        bool IsShown(LayerSource layer) => !hide.Contains(layer.Id) && (!layer.Hidden || arguments.Has("--all") || show.Contains(layer.Id));
    }
}

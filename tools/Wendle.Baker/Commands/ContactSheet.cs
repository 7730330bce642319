/*
 * Renders a contact sheet for a path inside the content folder. Render finds the content root and
 * folder from the path, loads the library with a bake cache, and chooses by the next step of the
 * path what to draw. Film picks the moments to photograph, and Grid shrinks the pictures and lays
 * them out in rows.
 */
using SkiaSharp;
using Wendle.Baker.Art;
using Wendle.Baker.Baking;
using Wendle.Baker.Content;
using Wendle.Baker.Motion;

namespace Wendle.Baker.Commands;

/// <summary>Lays a film's frames, or a folder's hints or items, side by side.</summary>
internal static class ContactSheet
{
    private const int FramesOfAFilm = 12, Gutter = 8, ItemSide = 300;

    private static readonly Color Slate = Color.Rgb(0x5d6670);

    public static SKBitmap Render(string file, Arguments arguments)
    {
        string path = Path.GetFullPath(file);
        string[] steps = path.Split(Path.DirectorySeparatorChar);
        // The last step named "content" is the root, and a folder and a kind must follow it. In
        // /w/content/a/films/b.yaml it is step 2 of 6, and at least 5 are needed.
        int content = Array.LastIndexOf(steps, "content");
        if (content < 0 || steps.Length < content + 3)
            throw new UsageException($"{file} is not in a folder of content/");

        string root = string.Join(Path.DirectorySeparatorChar, steps[..(content + 1)]);
        string cache = Environment.GetEnvironmentVariable("WENDLE_BAKE_CACHE") ?? Path.Combine(root, "..", "artifacts", "bake-cache");
        var library = new Library(root, new BakeCache(cache));
        var folder = library.Folders.FirstOrDefault(folder => folder.Name == steps[content + 1])
            ?? throw new UsageException($"there is no {file}");
        // A path to an existing file keeps only the hints written in it. Otherwise all hints of
        // the folder are shown.
        var hints = folder.Hints.All.Where(hint => !File.Exists(path) || hint.At.File == path);
        return Path.GetFileNameWithoutExtension(steps[content + 2]) switch
        {
            "films" or "stories" => Film(new Scenario(library, folder, path), arguments.Number("--at")),
            "hints" => Grid(SideBySide.Map(hints, hint => new HintPicture(folder, hint).Compose()), 4, 0.6f),
            "items" => Grid(SideBySide.Map(folder.Items.All, item => folder.ItemPicture(item).Whole(ItemSide)), 6, 1),
            _ => throw new UsageException($"{file} has no pictures"),
        };
    }

    private static SKBitmap Film(Scenario scenario, float? at)
    {
        // Without a moment, each frame is from the middle of one of twelve equal stretches: a film
        // of length 24 is shown at 1, 3, 5 and so on up to 23.
        float[] times =
            at is { } moment ? [moment] : [.. Enumerable.Range(0, FramesOfAFilm).Select(i => (i + 0.5f) * scenario.Length / FramesOfAFilm)];
        byte[]? last = null;
        // A null frame repeats the last picture, so the frames must be decoded in order and the
        // first cannot be null.
        var frames = FilmCamera.Photograph(scenario.Compose().ToBytes(), times, Slate).Select(jpeg => SKBitmap.Decode(last = jpeg ?? last));
        return Grid(frames, 6, at is null ? 0.6f : 1);
    }

    private static SKBitmap Grid(IEnumerable<SKBitmap> pictures, int columns, float scale)
    {
        SKBitmap[] cells =
            [.. pictures.Select(picture => Pictures.Shrunk(picture, (int)(picture.Width * scale), (int)(picture.Height * scale)))];
        if (cells.Length == 0)
            throw new UsageException("there is nothing to show");

        // The first picture sets the cell size for the whole sheet. Rows are rounded up: 7
        // pictures in 6 columns need (7 + 5) / 6 = 2 rows.
        var (width, height) = (cells[0].Width + Gutter, cells[0].Height + Gutter);
        var sheet = new SKBitmap(width * Math.Min(columns, cells.Length), height * ((cells.Length + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Slate.ToSkia());
        foreach (var (i, cell) in cells.Index())
        {
            using var image = SKImage.FromBitmap(cell);
            canvas.DrawImage(image, i % columns * width, i / columns * height, Skia.Exact);
        }

        return sheet;
    }
}

using SkiaSharp;
using Wendle.Baker.Content;

namespace Wendle.Baker.Art;

/// <summary>Makes the PNG file that the window shows as its icon.</summary>
public static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Null if the folder has no <c>icon.svg</c>.</summary>
    public static byte[]? Of(Folder folder)
    {
        string file = Path.Combine(folder.Path, "icon.svg");
        if (!File.Exists(file))
            return null;

        using var icon = folder.Picture(file).Whole(Side);
        using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

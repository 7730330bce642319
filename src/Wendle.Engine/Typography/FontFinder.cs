using SkiaSharp;

namespace Wendle.Engine.Typography;

/// <summary>
/// Finds the game's typeface among the system's font files. Skia's own font list is empty on Linux, so it is only the last resort.
/// </summary>
public static class FontFinder
{
    private const string RegularFile = "LXGWWenKai-Regular.ttf";
    private const string BoldFile = "LXGWWenKai-Bold.ttf";

    /// <summary>Simplified characters, which a Japanese or traditional face lacks.</summary>
    private const string Sample = "这说门";

    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    private static readonly EnumerationOptions Everywhere = new() { RecurseSubdirectories = true, IgnoreInaccessible = true };

    /// <summary>Where Linux, macOS and Windows keep fonts.</summary>
    public static IEnumerable<string> SystemFolders
    {
        get
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            string localData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return
            [
                "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(localData, "fonts"), Path.Combine(home, ".fonts"),
                "/Library/Fonts", "/System/Library/Fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
                Path.Combine(localData, "Microsoft", "Windows", "Fonts"),
            ];
        }
    }

    /// <summary>LXGW WenKai, else a Kai face, else any face with Chinese glyphs, else null.</summary>
    public static FontFamily? Find(IEnumerable<string> folders)
    {
        var files = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", Everywhere))
            .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase));

        foreach (string file in files.OrderBy(Rank).ThenBy(file => file, StringComparer.Ordinal))
        {
            if (OpenChinese(file) is { } regular)
                return new FontFamily(
                    regular,
                    () => Rank(file) == 0 ? OpenChinese(Path.Combine(Path.GetDirectoryName(file)!, BoldFile)) : null);
        }

        return null;
    }

    internal static FontFamily? FindInstalled() =>
        Find(SystemFolders) ?? (SKFontManager.Default.MatchCharacter(Sample[0]) is { } match ? new FontFamily(match, () => null) : null);

    private static int Rank(string file)
    {
        string name = Path.GetFileName(file);
        if (name.Equals(RegularFile, StringComparison.OrdinalIgnoreCase))
            return 0;

        bool Says(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
        bool isVariant = Says("light") || Says("thin") || Says("bold") || Says("black") || Says("mono");
        return (Says("kai") ? 1 : 3) + (isVariant ? 1 : 0);
    }

    private static SKTypeface? OpenChinese(string file)
    {
        if (SKTypeface.FromFile(file) is not { } typeface)
            return null;

        using (var font = new SKFont(typeface))
        {
            if (font.ContainsGlyphs(Sample))
                return typeface;
        }

        typeface.Dispose();
        return null;
    }
}

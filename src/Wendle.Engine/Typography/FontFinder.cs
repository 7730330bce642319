using System.Text;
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
    internal const string Sample = "这说门";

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

    /// <summary>
    /// LXGW WenKai, else a Kai face, else any face, that draws every character of <paramref name="drawn"/>. If none does, the first
    /// that draws its Chinese, with the first that draws the rest beside it. Null if no face, or no pair, draws it all.
    /// </summary>
    public static FontFamily? Find(IEnumerable<string> folders, string drawn)
    {
        var files = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", Everywhere))
            .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase));
        var (chinese, latin) = Split(drawn);

        (string File, SKTypeface Face)? forChinese = null;
        SKTypeface? forLatin = null;
        foreach (string file in files.OrderBy(Rank).ThenBy(file => file, StringComparer.Ordinal))
        {
            if (SKTypeface.FromFile(file) is not { } typeface)
                continue;

            var (hasChinese, hasLatin) = (Draws(typeface, chinese), Draws(typeface, latin));
            if (hasChinese && hasLatin)
            {
                forChinese?.Face.Dispose();
                forLatin?.Dispose();
                return Family(file, typeface, fallback: null);
            }

            if (hasChinese && forChinese is null)
                forChinese = (file, typeface);
            else if (hasLatin && forLatin is null)
                forLatin = typeface;
            else
                typeface.Dispose();
        }

        if (forChinese is { } found && forLatin is not null)
            return Family(found.File, found.Face, forLatin);

        forChinese?.Face.Dispose();
        forLatin?.Dispose();
        return null;
    }

    internal static FontFamily? FindInstalled() => Find(SystemFolders, FontFamily.Drawn) ?? FromSkia(FontFamily.Drawn);

    private static FontFamily Family(string file, SKTypeface regular, SKTypeface? fallback) => new(
        regular,
        () => Rank(file) == 0 ? SKTypeface.FromFile(Path.Combine(Path.GetDirectoryName(file)!, BoldFile)) : null,
        fallback);

    private static FontFamily? FromSkia(string drawn)
    {
        var (chinese, _) = Split(drawn);
        var match = SKFontManager.Default.MatchCharacter(chinese.FirstOrDefault(Sample[0]));
        if (match is not null && Draws(match, drawn))
            return new FontFamily(match, () => null, fallback: null);

        match?.Dispose();
        return null;
    }

    /// <summary>The Chinese characters, with the punctuation and forms of their own blocks, and all the others that have ink.</summary>
    private static (string Chinese, string Latin) Split(string drawn)
    {
        var runes = drawn.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune)).Distinct().ToArray();
        return (Join(runes.Where(IsChinese)), Join(runes.Where(rune => !IsChinese(rune))));

        static string Join(IEnumerable<Rune> runes) => string.Concat(runes.Select(rune => rune.ToString()));
    }

    private static bool IsChinese(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool Draws(SKTypeface typeface, string text)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyphs(text);
    }

    private static int Rank(string file)
    {
        string name = Path.GetFileName(file);
        if (name.Equals(RegularFile, StringComparison.OrdinalIgnoreCase))
            return 0;

        bool Says(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
        bool isVariant = Says("light") || Says("thin") || Says("bold") || Says("black") || Says("mono");
        return (Says("kai") ? 1 : 3) + (isVariant ? 1 : 0);
    }
}

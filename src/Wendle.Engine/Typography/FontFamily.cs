using System.Collections.Concurrent;
using SkiaSharp;

namespace Wendle.Engine.Typography;

/// <summary>A typeface in its four styles. Its glyphs never change, so all threads and applications share them.</summary>
public sealed class FontFamily
{
    /// <summary>What to tell the player when <see cref="IsInstalled"/> is false.</summary>
    public const string MissingMessage =
        "No typeface was found that draws the game's Chinese and English: install LXGW WenKai (on Debian, the package fonts-lxgw-wenkai).";

    private const float ItalicSkew = -0.2f;

    private static readonly Lazy<FontFamily?> installed = new(FontFinder.FindInstalled);

    private readonly ConcurrentDictionary<(int CodePoint, FontStyle Style), Glyph> glyphs = new();
    private readonly Lazy<SKTypeface?> bold;

    internal FontFamily(SKTypeface regular, Func<SKTypeface?> openBold, SKTypeface? fallback)
    {
        Regular = regular;
        Fallback = fallback;
        bold = new(openBold);
    }

    /// <summary>
    /// The characters that the game draws, which the typeface must have. The program sets them before its first text; by default
    /// a few of each script.
    /// </summary>
    public static string Drawn { get; set; } = FontFinder.Sample + "AaBbGgWwYy09.,!?'";

    public static bool IsInstalled => installed.Value is not null;

    /// <summary>The typeface of every text in the game.</summary>
    public static FontFamily Installed => installed.Value ?? throw new InvalidOperationException(MissingMessage);

    public SKTypeface Regular { get; }

    /// <summary>Draws what the regular face lacks: the Latin letters, when that face has only Chinese.</summary>
    public SKTypeface? Fallback { get; }

    /// <summary>The regular face when the family has no bold one.</summary>
    public SKTypeface Bold => bold.Value ?? Regular;

    public Glyph GlyphOf(int codePoint, FontStyle style) =>
        glyphs.GetOrAdd((codePoint, style), static (key, family) => family.Cut(key.CodePoint, key.Style), this);

    private Glyph Cut(int codePoint, FontStyle style)
    {
        bool isBold = style.HasFlag(FontStyle.Bold);
        bool isOwn = Fallback is null || Has(Regular, codePoint);
        var face = !isOwn ? Fallback! : isBold ? Bold : Regular;
        using var font = new SKFont(face, Glyph.CutSize)
        {
            Embolden = isBold && (!isOwn || bold.Value is null),
            SkewX = style.HasFlag(FontStyle.Italic) ? ItalicSkew : 0,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = true,
        };
        return new Glyph(font, codePoint);
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Wendle.Engine.Typography;

/// <summary>A typeface in its four styles. Its glyphs never change, so all threads and applications share them.</summary>
public sealed class FontFamily
{
    /// <summary>What to tell the player when <see cref="IsInstalled"/> is false.</summary>
    public const string MissingMessage = "No Chinese typeface was found: install LXGW WenKai (on Debian, the package fonts-lxgw-wenkai).";

    private const float ItalicSkew = -0.2f;

    private static readonly Lazy<FontFamily?> installed = new(FontFinder.FindInstalled);

    private readonly ConcurrentDictionary<(int CodePoint, FontStyle Style), Glyph> glyphs = new();
    private readonly Lazy<SKTypeface?> bold;

    internal FontFamily(SKTypeface regular, Func<SKTypeface?> openBold)
    {
        Regular = regular;
        bold = new(openBold);
    }

    public static bool IsInstalled => installed.Value is not null;

    /// <summary>The typeface of every text in the game.</summary>
    public static FontFamily Installed => installed.Value ?? throw new InvalidOperationException(MissingMessage);

    public SKTypeface Regular { get; }

    /// <summary>The regular face when the family has no bold one.</summary>
    public SKTypeface Bold => bold.Value ?? Regular;

    public Glyph GlyphOf(int codePoint, FontStyle style) =>
        glyphs.GetOrAdd((codePoint, style), static (key, family) => family.Cut(key.CodePoint, key.Style), this);

    private Glyph Cut(int codePoint, FontStyle style)
    {
        bool isBold = style.HasFlag(FontStyle.Bold);
        using var font = new SKFont(isBold ? Bold : Regular, Glyph.CutSize)
        {
            Embolden = isBold && bold.Value is null,
            SkewX = style.HasFlag(FontStyle.Italic) ? ItalicSkew : 0,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = true,
        };
        return new Glyph(font, codePoint);
    }
}

using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Wendle.Baker.Art;

/// <summary>Letters every SVG text in the game's typeface, whatever family it asks for.</summary>
internal sealed class Lettering : ITypefaceProvider
{
    private static readonly string[] FontFolders = ["/usr/share/fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];

    public static SKTypeface Regular { get; } = Find("Regular") ?? SKFontManager.Default.MatchCharacter('画') ?? SKTypeface.Default;
    public static SKTypeface Bold { get; } = Find("Bold") ?? Regular;

    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        weight >= SKFontStyleWeight.SemiBold ? Bold : Regular;

    private static SKTypeface? Find(string face) =>
        FontFolders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, $"LXGWWenKai-{face}.ttf", SearchOption.AllDirectories))
            .Select(file => SKTypeface.FromFile(file)).FirstOrDefault();
}

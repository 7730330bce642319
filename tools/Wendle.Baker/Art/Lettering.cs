using SkiaSharp;
using Svg.Skia.TypefaceProviders;
using Wendle.Engine.Typography;

namespace Wendle.Baker.Art;

/// <summary>Letters every SVG text in the game's typeface, whatever family it asks for.</summary>
internal sealed class Lettering : ITypefaceProvider
{
    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        weight >= SKFontStyleWeight.SemiBold ? FontFamily.Installed.Bold : FontFamily.Installed.Regular;
}

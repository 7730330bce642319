/*
 * Builds rich-text markup by putting one pair of tags around a text. The helpers named after a
 * colour go through Color, which takes the hex text from DictColor and hands it to ColorHex to
 * write the tag. The message is passed on unchanged, which is what lets calls be nested to combine
 * styles.
 */
namespace Wendle.Framework.Util;

/// <summary>Wraps texts in rich-text tags.</summary>
public static class RichString
{
    /// <summary>The colours of <see cref="DictColor"/>.</summary>
    public enum ColorType
    {
        None,
        Red,
        Yellow,
        Blue,
        Green,
        Balck,
        White,
        Cyan,
        Orange,
        Purple,
        Brown,
        Grey,
        Teal,
        Lime,
    }

    /// <summary>
    /// Color indexes this dictionary directly, so a new ColorType needs an entry here, or its use
    /// throws KeyNotFoundException. The digits are read in pairs as red, green, blue and alpha:
    /// Orange is ff, a5 and 00, with full alpha ff.
    /// </summary>
    public static IReadOnlyDictionary<ColorType, string> DictColor { get; } = new Dictionary<ColorType, string>
    {
        [ColorType.None] = "",
        [ColorType.Red] = "#ff0000ff",
        [ColorType.Yellow] = "#ffff00ff",
        [ColorType.Blue] = "#0000ffff",
        [ColorType.Green] = "#008000ff",
        [ColorType.Balck] = "#000000ff",
        [ColorType.White] = "#ffffffff",
        [ColorType.Cyan] = "#00ffffff",
        [ColorType.Orange] = "#ffa500ff",
        [ColorType.Purple] = "#800080ff",
        [ColorType.Brown] = "#a52a2aff",
        [ColorType.Grey] = "#808080ff",
        [ColorType.Teal] = "#008080ff",
        [ColorType.Lime] = "#00ff00ff",
    };

    /// <summary>White, fully transparent.</summary>
    public static Color ColorAlpha0 => new(1, 1, 1, 0);

    public static string Bold(string msg) => $"<b>{msg}</b>";

    public static string Italic(string msg) => $"<i>{msg}</i>";

    public static string Size(string msg, int sizeValue) => $"<size={sizeValue}>{msg}</size>";

    /// <summary>
    /// Writes the value as it stands, so it need not be one that DictColor holds.
    /// </summary>
    public static string ColorHex(string msg, string hex_value) => $"<color={hex_value}>{msg}</color>";

    /// <summary>A colour text, when one is given, holds over the colour type.</summary>
    public static string Color(string msg, ColorType colorType = ColorType.None, string? hex_value = "") =>
        ColorHex(msg, string.IsNullOrEmpty(hex_value) ? DictColor[colorType] : hex_value);

    /// <summary>
    /// Gives no hex text of its own, so the type decides and the tag carries #ff0000ff.
    /// </summary>
    public static string ColorRed(string msg) => Color(msg, ColorType.Red);

    public static string ColorYellow(string msg) => Color(msg, ColorType.Yellow);

    public static string ColorBlue(string msg) => Color(msg, ColorType.Blue);

    public static string ColorGreen(string msg) => Color(msg, ColorType.Green);

    public static string ColorCyan(string msg) => Color(msg, ColorType.Cyan);

    public static string ColorOrange(string msg) => Color(msg, ColorType.Orange);

    public static string ColorLime(string msg) => Color(msg, ColorType.Lime);

    public static string ColorWhite(string msg) => Color(msg, ColorType.White);
}

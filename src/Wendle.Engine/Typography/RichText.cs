/*
 * Turns tagged text into a list of letters, each with its style, size and colour already settled.
 * Read walks the text once, left to right, with a fresh OpenTags that remembers what is open: it
 * takes in each tag and dresses each character in between. Counting and stripping use the same
 * walk, so their positions match those of a rich layout.
 */
using System.Globalization;
using System.Text;

namespace Wendle.Engine.Typography;

/// <summary>Reads the tags b, i, size (pixels, or a percentage) and color (#rrggbb or #rrggbbaa). Anything else is ordinary text.</summary>
public static class RichText
{
    /// <summary>The characters that a reader sees, spaces and line breaks included.</summary>
    public static int CountCharacters(string text) => Read(text).Count;

    public static string WithoutTags(string text) => Spell(Read(text));

    internal static string Spell(IEnumerable<Letter> letters) =>
        string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>Replaces <paramref name="letters"/> with the characters of the text.</summary>
    internal static void Read(ReadOnlySpan<char> text, in TextFormat format, List<Letter> letters)
    {
        letters.Clear();
        var tags = new OpenTags(format);
        while (!text.IsEmpty)
        {
            // Only a tag that TryApply knows is consumed. Otherwise the '<' becomes a letter and
            // reading goes on right after it, so "<<b>" gives a '<' and then opens bold.
            if (format.IsRich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && tags.TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop still moves on.
            // Dropping '\r' makes "\r\n" a single line break.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
                letters.Add(tags.Dress(rune.Value));
        }
    }

    private static List<Letter> Read(string text)
    {
        List<Letter> letters = [];
        Read(text, new TextFormat(FontSize: 1), letters);
        return letters;
    }

    private struct OpenTags(TextFormat format)
    {
        /// <summary>
        /// A count, not a flag, so that in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y" the y is still bold.
        /// </summary>
        private int bold;
        private int italic;
        private Stack<float>? sizes;
        private Stack<Color>? colors;

        private readonly float Size => sizes is { Count: > 0 } ? sizes.Peek() : format.FontSize;

        public readonly Letter Dress(int codePoint)
        {
            var style = format.Style | (bold > 0 ? FontStyle.Bold : 0) | (italic > 0 ? FontStyle.Italic : 0);
            return new Letter(codePoint, style, Size, colors is { Count: > 0 } ? colors.Peek() : null);
        }

        public bool TryApply(ReadOnlySpan<char> tag)
        {
            switch (tag)
            {
                case "b": bold++; return true;
                case "i": italic++; return true;
                case "/b": bold = Math.Max(0, bold - 1); return true;
                case "/i": italic = Math.Max(0, italic - 1); return true;
                // A closing tag with nothing to close is still consumed, not shown.
                case "/size": sizes?.TryPop(out _); return true;
                case "/color": colors?.TryPop(out _); return true;
                case ['s', 'i', 'z', 'e', '=', .. var size]: return TryOpenSize(size);
                case ['c', 'o', 'l', 'o', 'r', '=', .. var color]: return TryOpenColor(color);
                default: return false;
            }
        }

        private bool TryOpenSize(ReadOnlySpan<char> value)
        {
            if (!float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
                || !float.IsFinite(number))
            {
                return false;
            }

            // An empty value has already failed to parse, so there is a last character. A
            // percentage is of the size in force: within 40, 50% gives 20, and 50% inside that
            // gives 10.
            float size = value[^1] == '%' ? Size * number / 100 : number;
            (sizes ??= []).Push(size);
            return true;
        }

        private bool TryOpenColor(ReadOnlySpan<char> value)
        {
            // Eight digits end in the alpha: #ff000080 is shifted down to ff0000, and its low byte
            // gives 128 / 255, about 0.5.
            if (value is not ['#', .. { Length: 6 or 8 } digits]
                || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint hex))
                return false;

            (colors ??= []).Push(digits.Length == 6 ? Color.Rgb((int)hex) : Color.Rgb((int)(hex >> 8)).WithAlpha((byte)hex / 255f));
            return true;
        }
    }
}

namespace Wendle.Engine.Typography;

/// <summary>Sets a text in a rectangle, y up. It keeps the result, so asking again for the same costs nothing.</summary>
public sealed class TextLayout
{
    /// <summary>In ems. Fixed rather than read from the typeface, so that panels measure the same with a stand-in face.</summary>
    public const float Ascent = 0.95f, Descent = 0.25f, LineHeight = Ascent + Descent;

    /// <summary>Rounding must not wrap a text in a rectangle that was made to its measure.</summary>
    private const float Slack = 0.01f;

    /// <summary>The room on either side of a quotation mark in English, in ems.</summary>
    private const float QuoteMargin = 0.05f;

    /// <summary>Halvings of the width in the search for the narrowest that keeps a paragraph's lines; the last is under a pixel.</summary>
    private const int BalancingSteps = 10;

    /// <summary>A line gives up at most one part in this many of its letters to end with its clause.</summary>
    private const int ClauseCarry = 3;

    private readonly List<Letter> letters = [];
    private readonly List<Sort> sorts = [];
    private readonly List<bool> joined = [];
    private readonly List<TextLine> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private string? content;
    private TextFormat format;
    private Rect box;
    private float scale = 1;

    /// <summary>One for each character, spaces and line breaks included.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size of the lines as they were set.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// The width of the longest line if none were wrapped, and the height in this rectangle's width, both before any shrinking.
    /// </summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>The box around all that is drawn.</summary>
    public Rect Ink { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => format.FontSize * scale;

    public bool Overflows => Size.X > box.Width + Slack || Size.Y > box.Height + Slack;

    public TextLayout Set(string text, in TextFormat textFormat, Rect rectangle)
    {
        bool isSameText = text == content && textFormat == format;
        if (isSameText && rectangle == box)
            return this;

        (content, format, box) = (text, textFormat, rectangle);
        if (!isSameText)
            PickSorts();
        Fit();
        Place();
        return this;
    }

    /// <summary>The first characters of the text, without tags.</summary>
    public string Spell(int count = int.MaxValue) => RichText.Spell(letters.Take(count));

    private void PickSorts()
    {
        RichText.Read(content, format, letters);
        Words.Join(letters, joined);
        sorts.Clear();
        bool isChinese = letters.Exists(static letter => LineBreaks.IsWide(letter.CodePoint));
        foreach (var letter in letters)
        {
            var glyph = FontFamily.Installed.GlyphOf(letter.CodePoint, letter.Style);

            // A Chinese face gives curly quotes a whole square, which would tear an English word apart at its apostrophe.
            bool isNarrowed = !isChinese && letter.CodePoint is '‘' or '’' or '“' or '”';
            sorts.Add(
                isNarrowed
                    ? new Sort(glyph, glyph.Ink.Width + (2 * QuoteMargin), QuoteMargin - glyph.Ink.X)
                    : new Sort(glyph, glyph.Advance, 0));
        }
    }

    private void Fit()
    {
        scale = 1;
        BreakLines(float.PositiveInfinity);
        float unwrappedWidth = Size.X;
        float room = format.Wraps ? box.Width : float.PositiveInfinity;
        BreakLines(room);
        PreferredSize = new(unwrappedWidth, Size.Y);

        for (float size = format.FontSize; Overflows && format.MinFontSize > 0 && size > format.MinFontSize;)
        {
            size = Math.Max(size - 1, format.MinFontSize);
            scale = size / format.FontSize;
            BreakLines(room);
        }
    }

    private void BreakLines(float room)
    {
        lines.Clear();
        for (int start = 0; start < letters.Count; start = lines[^1].End)
            BreakParagraph(start, room);

        var size = Vector2.Zero;
        for (int i = 0; i < lines.Count; i++)
        {
            float spacing = i < lines.Count - 1 ? format.LineSpacing : 1;
            size = new(Math.Max(size.X, lines[i].Width), size.Y + (lines[i].FontSize * LineHeight * spacing));
        }
        Size = size;
    }

    /// <summary>
    /// Sets the lines up to the next line break as narrow as they can be without another line, so that they come out even and the
    /// last is not left with a word or two.
    /// </summary>
    private void BreakParagraph(int start, float room)
    {
        int count = CountLines(start, room);
        if (count is > 1 and < int.MaxValue && float.IsFinite(room))
        {
            var (narrow, wide) = (0f, room);
            for (int step = 0; step < BalancingSteps; step++)
            {
                float middle = (narrow + wide) / 2;
                (narrow, wide) = CountLines(start, middle) > count ? (middle, wide) : (narrow, middle);
            }
            room = wide;
        }

        for (int end = FindLineEnd(start, room); ; start = end, end = FindLineEnd(start, room))
        {
            lines.Add(Measure(start, end));
            if (IsParagraphEnd(end))
                return;
        }
    }

    /// <summary>How many lines the paragraph takes, or as good as endless when the room is too narrow for one of its words.</summary>
    private int CountLines(int start, float room)
    {
        int count = 0;
        do
        {
            start = FindLineEnd(start, room, out bool isCut);
            count = isCut ? int.MaxValue : count + 1;
        }
        while (count < int.MaxValue && !IsParagraphEnd(start));
        return count;
    }

    private bool IsParagraphEnd(int end) => end >= letters.Count || letters[end - 1].CodePoint == '\n';

    private int FindLineEnd(int start, float room) => FindLineEnd(start, room, out _);

    private int FindLineEnd(int start, float room, out bool isCut)
    {
        isCut = false;
        int lastBreak = start, lastClauseEnd = start;
        float x = 0;
        for (int i = start; i < letters.Count; i++)
        {
            int codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > start && !joined[i] && LineBreaks.IsAllowedBetween(letters[i - 1].CodePoint, codePoint))
            {
                lastBreak = i;
                if (LineBreaks.EndsClause(letters[i - 1].CodePoint, i > 1 ? letters[i - 2].CodePoint : 0))
                    lastClauseEnd = i;
            }

            // Spaces hang over the edge. A word longer than the whole line is cut where the line ends.
            if (i > start && !LineBreaks.IsSpace(codePoint) && x + WidthOf(i) > room + Slack)
            {
                isCut = lastBreak == start;
                return isCut ? i : PreferClause(start, lastClauseEnd, lastBreak);
            }
            x += StepOf(i);
        }

        return letters.Count;
    }

    /// <summary>
    /// A line that can end with its clause does so, rather than leave a word or two of the next clause hanging at its end, as long
    /// as that costs it no more than a third of its length.
    /// </summary>
    private static int PreferClause(int start, int clauseEnd, int wordEnd) =>
        clauseEnd > start && (wordEnd - clauseEnd) * ClauseCarry <= wordEnd - start ? clauseEnd : wordEnd;

    private TextLine Measure(int start, int end)
    {
        float x = 0, width = 0, fontSize = 0;
        for (int i = start; i < end; i++)
        {
            if (!LineBreaks.IsSpace(letters[i].CodePoint))
                width = x + WidthOf(i);
            if (letters[i].CodePoint != '\n' || i == start)
                fontSize = Math.Max(fontSize, SizeOf(i));
            x += StepOf(i);
        }

        return new TextLine(start, end, width, fontSize);
    }

    private void Place()
    {
        var share = new Vector2((int)format.Alignment % 3, (int)format.Alignment / 3) / 2;
        float top = box.Top - ((box.Height - Size.Y) * share.Y);
        glyphs.Clear();
        Ink = default;
        foreach (var line in lines)
        {
            var pen = new Vector2(box.X + ((box.Width - line.Width) * share.X), top - (line.FontSize * Ascent));
            for (int i = line.Start; i < line.End; i++)
            {
                Place(i, pen);
                pen.X += StepOf(i);
            }

            top -= line.FontSize * LineHeight * format.LineSpacing;
        }
    }

    private void Place(int index, Vector2 pen)
    {
        var (glyph, _, shift) = sorts[index];
        var ink = glyph.Ink.Moved(new(shift, 0)).Scaled(SizeOf(index)).Moved(pen);
        glyphs.Add(new PlacedGlyph(letters[index], glyph, pen, StepOf(index), ink));
        if (!ink.IsEmpty)
            Ink = Ink.IsEmpty ? ink : Ink.Union(ink);
    }

    private float SizeOf(int index) => letters[index].Size * scale;

    private float WidthOf(int index) => sorts[index].Width * SizeOf(index);

    private float StepOf(int index) => (sorts[index].Width + format.LetterSpacing) * SizeOf(index);

    /// <summary>A piece of type: a glyph, the width that it takes in this text, and how far it is moved within that, in ems.</summary>
    private readonly record struct Sort(Glyph Glyph, float Width, float Shift);
}

namespace Wendle.Engine.Typography;

/// <summary>Where a line may end: between Chinese characters and between English words, never parting punctuation from its text.</summary>
internal static class LineBreaks
{
    private const string Closing = "，。、；：？！）》〉】〕」』｝］％．”’…—～·,.;:?!)]}%";
    private const string ClauseMarks = "，。、；：？！…—,.;:?!";
    private const string Opening = "（《〈【〔「『｛［“‘([{";

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsIn(Closing, after) || IsIn(Opening, before))
            return false;

        return IsSpace(before) || IsWide(before) || IsWide(after) || before is '—' or '…' || (before == '-' && IsLatinLetter(after));
    }

    /// <summary>Whether a break after this character ends a clause: after Chinese punctuation, or a space after English.</summary>
    public static bool EndsClause(int before, int beforeThat) =>
        IsIn(ClauseMarks, before) || (IsSpace(before) && IsIn(ClauseMarks, beforeThat));

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\u3000' or '\n';

    /// <summary>Chinese characters, kana and their punctuation.</summary>
    public static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsLatinLetter(int codePoint) => codePoint is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z');

    private static bool IsIn(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);
}

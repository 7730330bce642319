using System.Collections.Frozen;

namespace Wendle.Engine.Typography;

/// <summary>
/// The Chinese words of the game's texts, which a line never breaks inside. Chinese has no spaces to say where a word ends, so the
/// baker finds them and the game hands them over at start. They never change, so all applications share them.
/// </summary>
public static class Words
{
    private static Vocabulary vocabulary = new(FrozenSet<string>.Empty, 0);

    public static void Use(IEnumerable<string> words)
    {
        var set = words.Where(static word => word.Length > 1).ToFrozenSet(StringComparer.Ordinal);
        vocabulary = new(set, set.Count == 0 ? 0 : set.Max(static word => word.Length));
    }

    /// <summary>Sets <paramref name="joined"/>[i] where letter i continues the word that the letter before it began.</summary>
    internal static void Join(List<Letter> letters, List<bool> joined)
    {
        joined.Clear();
        joined.AddRange(Enumerable.Repeat(false, letters.Count));
        var known = vocabulary;
        if (known.Longest == 0)
            return;

        var lookup = known.Set.GetAlternateLookup<ReadOnlySpan<char>>();
        Span<char> run = stackalloc char[known.Longest];
        for (int i = 0; i < letters.Count;)
        {
            int length = LongestAt(letters, i, run, lookup, known.Longest);
            for (int k = 1; k < length; k++)
                joined[i + k] = true;
            i += Math.Max(length, 1);
        }
    }

    /// <summary>The longest known word that starts at a letter, or 0. Only characters that fit in one UTF-16 unit make words.</summary>
    private static int LongestAt(
        List<Letter> letters, int start, Span<char> run, FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>> lookup, int longest)
    {
        int count = 0;
        while (count < longest && start + count < letters.Count && IsIdeograph(letters[start + count].CodePoint))
        {
            run[count] = (char)letters[start + count].CodePoint;
            count++;
        }

        for (int length = count; length > 1; length--)
        {
            if (lookup.Contains(run[..length]))
                return length;
        }

        return 0;
    }

    private static bool IsIdeograph(int codePoint) => codePoint is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF);

    private sealed record Vocabulary(FrozenSet<string> Set, int Longest);
}

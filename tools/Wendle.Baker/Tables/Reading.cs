using Wendle.Engine.Typography;

namespace Wendle.Baker.Tables;

/// <summary>How long a text in both languages must stay: long enough to read the slower of the two, since either may be the one read.</summary>
public static class Reading
{
    /// <summary>To find the text and settle on it.</summary>
    private const float Glance = 1;

    private const float ChinesePerSecond = 5;
    private const float EnglishWordsPerSecond = 2.5f;

    public static float Seconds(string chinese, string english) => Glance + Math.Max(
        RichText.CountCharacters(chinese) / ChinesePerSecond,
        RichText.WithoutTags(english).Split(' ', StringSplitOptions.RemoveEmptyEntries).Length / EnglishWordsPerSecond);
}

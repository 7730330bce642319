using Wendle.Baker.Sources;

namespace Wendle.Baker.Content;

/// <summary>Joins the <c>zh</c> and <c>en</c> of a row into the one rich text that the game shows.</summary>
public static class Bilingual
{
    /// <summary>Checks a map that holds a text and nothing else.</summary>
    public static Yaml Alone(Yaml text) => text.Allow("zh", "en");

    public static string OnPaper(Yaml row) => Stacked(row, "#52402c");

    public static string OnDark(Yaml row) => Stacked(row, "#d9c597");

    public static string OnOneLine(Yaml row) => $"{row["zh"].Text} <size=72%>{row["en"].Text}</size>";

    private static string Stacked(Yaml row, string color) => $"{row["zh"].Text}\n<size=76%><color={color}>{row["en"].Text}</color></size>";
}

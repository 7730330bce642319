namespace Wendle.Game.Story.Tables;

/// <summary>Reads the lists of ids that the tables hold as text.</summary>
public static class IdList
{
    public static int[] Parse(string? text) => [.. (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}

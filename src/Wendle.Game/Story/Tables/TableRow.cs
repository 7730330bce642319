namespace Wendle.Game.Story.Tables;

/// <summary>A row of a table. Its first column is its id.</summary>
public abstract class TableRow
{
    public int ID;
}

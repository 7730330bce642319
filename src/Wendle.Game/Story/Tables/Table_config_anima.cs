/*
 * Builds each row from five columns: an id, two numbers, a text and a flag.
 */
namespace Wendle.Game.Story.Tables;

/// <summary>What follows each animation. No chapter uses it.</summary>
public sealed class Table_config_anima : Table<Table_config_anima.TableData>
{
    /// <summary>
    /// The assignments run from top to bottom and each read takes the next column, so swapping two
    /// would misplace values.
    /// </summary>
    protected override TableData ReadRow(TableReader reader) => new()
    {
        ID = reader.ReadInt(),
        afterDialog = reader.ReadInt(),
        afterAnima = reader.ReadInt(),
        endEvent = reader.ReadText(),
        isAutoDestory = reader.ReadBool(),
    };

    public sealed class TableData : TableRow
    {
        public int afterDialog;
        public int afterAnima;
        public string endEvent = "";
        public bool isAutoDestory;
    }
}

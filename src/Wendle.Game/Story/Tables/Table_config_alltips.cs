/*
 * Builds each row from an id and then a text, read in the order written, which must match the
 * stored columns.
 */
namespace Wendle.Game.Story.Tables;

/// <summary>The texts of the tip bar.</summary>
public sealed class Table_config_alltips : Table<Table_config_alltips.TableData>
{
    protected override TableData ReadRow(TableReader reader) => new()
    {
        ID = reader.ReadInt(),
        info = reader.ReadText(),
    };

    public sealed class TableData : TableRow
    {
        public string info = "";
    }
}

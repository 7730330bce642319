namespace Wendle.Game.Story.Tables;

/// <summary>The hints, in ascending order of id.</summary>
public sealed class Table_config_adtips : Table<Table_config_adtips.TableData>
{
    protected override TableData ReadRow(TableReader reader) => new()
    {
        ID = reader.ReadInt(),
        Scene = reader.ReadInt(),
        Emoji = reader.ReadText(),
    };

    public sealed class TableData : TableRow
    {
        /// <summary>The room plus one, or 0 for every room.</summary>
        public int Scene;

        /// <summary>The sticker shown once the hint is unlocked.</summary>
        public string Emoji = "";
    }
}

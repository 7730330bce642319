namespace Wendle.Game.Story.Tables;

/// <summary>The story: what each row plays, and which row follows it.</summary>
public sealed class Table_config_story : Table<Table_config_story.TableData>
{
    protected override TableData ReadRow(TableReader reader) => new()
    {
        ID = reader.ReadInt(),
        nextID = reader.ReadInt(),
        dialogID = reader.ReadInt(),
        animaID = reader.ReadInt(),
        animaType = reader.ReadBool(),
        isAutoKillAnima = reader.ReadBool(),
        eventMsg = reader.ReadText(),
    };

    public sealed class TableData : TableRow
    {
        /// <summary>0 for the last of a chain.</summary>
        public int nextID;

        public int dialogID;
        public int animaID;

        /// <summary>True for a film, false for an animated object.</summary>
        public bool animaType;

        public bool isAutoKillAnima;
        public string eventMsg = "";
    }
}

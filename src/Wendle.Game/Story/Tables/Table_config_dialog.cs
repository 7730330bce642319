namespace Wendle.Game.Story.Tables;

/// <summary>The lines of dialogue. A line's id also names its voice.</summary>
public sealed class Table_config_dialog : Table<Table_config_dialog.TableData>
{
    protected override TableData ReadRow(TableReader reader) => new()
    {
        ID = reader.ReadInt(),
        nextID = reader.ReadInt(),
        dialogContent = reader.ReadText(),
        roleName = reader.ReadText(),
        animaState = reader.ReadText(),
        posType = reader.ReadInt(),
    };

    public sealed class TableData : TableRow
    {
        /// <summary>0 for the last of a chain.</summary>
        public int nextID;

        public string dialogContent = "";

        /// <summary>Empty for narration.</summary>
        public string roleName = "";

        /// <summary>The portrait's sprite, or empty.</summary>
        public string animaState = "";

        /// <summary>1 puts the portrait on the right.</summary>
        public int posType;
    }
}

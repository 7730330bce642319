namespace Wendle.Game.Story.Tables;

/// <summary>The items, and what can be done with each in its close-up.</summary>
public sealed class Table_config_item : Table<Table_config_item.TableData>
{
    protected override TableData ReadRow(TableReader reader) => new()
    {
        ID = reader.ReadInt(),
        info = reader.ReadText(),
        storyID = reader.ReadInt(),
        interBtnText = reader.ReadText(),
        interType = reader.ReadText(),
        interTarget = reader.ReadText(),
        isRetain = reader.ReadBool(),
        interAudio = reader.ReadText(),
        ADTip = reader.ReadText(),
    };

    public sealed class TableData : TableRow
    {
        public string info = "";
        public int storyID;

        /// <summary>The caption of the action button; empty for none.</summary>
        public string interBtnText = "";

        /// <summary>"split", "change", "event" or "fuse".</summary>
        public string interType = "";

        /// <summary>The new ids, the new id, the command's key, or the rules "dropped=new".</summary>
        public string interTarget = "";

        /// <summary>The item stays in the bar after use.</summary>
        public bool isRetain;

        public string interAudio = "";

        /// <summary>The extra hint.</summary>
        public string ADTip = "";
    }
}

namespace Wendle.Game.Story.Tables;

/// <summary>What scene objects say to a tap, and which items they take.</summary>
public sealed class Table_config_objecttips : Table<Table_config_objecttips.TableData>
{
    protected override TableData ReadRow(TableReader reader) => new()
    {
        ID = reader.ReadInt(),
        targetDropID = reader.ReadText(),
        dropAudio = reader.ReadText(),
        clickTipID = reader.ReadInt(),
        tipDefaultID = reader.ReadInt(),
        drop1IDs = reader.ReadText(),
        tip1ID = reader.ReadInt(),
        drop2IDs = reader.ReadText(),
        tip2ID = reader.ReadInt(),
        drop3IDs = reader.ReadText(),
        tip3ID = reader.ReadInt(),
    };

    public sealed class TableData : TableRow
    {
        /// <summary>The ids accepted, separated by commas.</summary>
        public string targetDropID = "";

        public string dropAudio = "";
        public int clickTipID;

        /// <summary>The tip for a wrong item that none of the three groups names.</summary>
        public int tipDefaultID;

        public string drop1IDs = "";
        public int tip1ID;
        public string drop2IDs = "";
        public int tip2ID;
        public string drop3IDs = "";
        public int tip3ID;
    }
}

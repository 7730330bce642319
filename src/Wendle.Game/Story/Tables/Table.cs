namespace Wendle.Game.Story.Tables;

/// <summary>A table of rows that are found by id.</summary>
public abstract class Table<TRow> : TableBase
    where TRow : TableRow
{
    public string tableName => GetType().Name;

    /// <summary>In file order.</summary>
    public List<TRow> listDatas { get; private set; } = [];

    public override void LoadData(byte[] bytes) => listDatas = TableReader.ReadRows(bytes, ReadRow);

    public TRow? FindDataByID(int ID) => listDatas.Find(row => row.ID == ID);

    /// <summary>Reads the columns in their order.</summary>
    protected abstract TRow ReadRow(TableReader reader);
}

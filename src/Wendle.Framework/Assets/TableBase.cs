namespace Wendle.Framework.Assets;

/// <summary>A data table, stored under its class's name in the bundle datas/datas.</summary>
public abstract class TableBase
{
    /// <summary>Parses the rows; see <see cref="TableReader"/>.</summary>
    public abstract void LoadData(byte[] bytes);
}

/*
 * Parses a table on first request and hands out that same instance until Dispose empties the
 * cache.
 */
using Wendle.Engine.Assets;
using Wendle.Framework.Core;

namespace Wendle.Framework.Assets;

/// <summary>Loads each data table once.</summary>
public sealed class TableLoader : Singleton<TableLoader>
{
    private readonly Dictionary<string, TableBase> dictTable = [];

    /// <exception cref="InvalidDataException">The table is missing or damaged.</exception>
    public T LoadTable<T>()
        where T : TableBase, new()
    {
        // The class name without its namespace is both cache key and asset name, so table classes
        // need distinct names.
        string name = typeof(T).Name;
        if (dictTable.TryGetValue(name, out var known))
            return (T)known;

        var asset = GameManager.AssetMgr.Load<DataAsset>(ABGroup.datas, nameof(ABGroup.datas), name)
            ?? throw new InvalidDataException($"The table {name} is missing.");
        var table = new T();
        table.LoadData(asset.Bytes);
        // Stored only after parsing, so a table that fails to load is not kept.
        dictTable[name] = table;
        return table;
    }

    public void Dispose() => dictTable.Clear();
}

using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Core;

/// <summary>Keeps the save entities, and loads them all at start-up.</summary>
public sealed class SaveManager : IManager
{
    private readonly OrderedDictionary<string, IDataAble> dictSaveEntity = [];

    public bool IsInit { get; set; }

    public void AddEntity<T>(T entity)
        where T : class, IDataAble
    {
        try
        {
            dictSaveEntity.Add(typeof(T).Name, entity);
        }
        catch (ArgumentException duplicate)
        {
            MyLog.LogError($"添加重复:{typeof(T).Name} {duplicate.Message}");
        }
    }

    public T? GetEntity<T>()
        where T : class, IDataAble => dictSaveEntity.GetValueOrDefault(typeof(T).Name) as T;

    public void Init()
    {
        foreach (var entity in dictSaveEntity.Values)
            entity.LoadData();
        IsInit = true;
        MyLog.Log("SaveManager初始化完成", RichString.ColorType.Lime);
    }
}

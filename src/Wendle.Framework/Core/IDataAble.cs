namespace Wendle.Framework.Core;

/// <summary>Something that is saved, in a file of its own.</summary>
public interface IDataAble
{
    void LoadData();

    void SaveData();

    void CleanData();
}

using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Wendle.Game.Save;

/// <summary>A save entity: one record, kept in memory for the whole run and written whole to its file.</summary>
public abstract class SaveFile<TRecord>(string dataPath) : IDataAble
    where TRecord : class, new()
{
    /// <summary>Added to the name of a file that could not be read.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Far more than a whole play-through writes. A larger file is not a save, and reading it could exhaust the memory.</summary>
    public const long MaxLength = 16 << 20;

    private bool isCopyKept;

    protected TRecord Record { get; private set; } = new();

    public void LoadData()
    {
        Try("tidied", () => AtomicFile.RemoveLeftOver(dataPath));
        if (!File.Exists(dataPath))
            return;

        try
        {
            if (new FileInfo(dataPath).Length is > MaxLength and var length)
                throw new InvalidDataException($"It is {length} bytes long, larger than any save.");

            var stored = new TRecord();
            VantJsonUtility.FromJsonOverwrite(Decode(File.ReadAllBytes(dataPath)).UTF8NoBom()!, stored);
            Record = IsWhole(stored) ? stored : throw new InvalidDataException("A list or an entry is missing.");
        }
        catch (Exception failure) when (failure is JsonException or CryptographicException || IsFileFailure(failure))
        {
            SetAside(failure);
        }
    }

    public void SaveData()
    {
        byte[] json = Encoding.UTF8.GetBytes(VantJsonUtility.ToJsonArray(Record, prettyPrint: true));
        if (Try("written", () => AtomicFile.Write(dataPath, Encode(json))))
            ReportSaved();
    }

    public virtual void CleanData()
    {
        Record = new TRecord();
        if (File.Exists(dataPath))
            Try("deleted", () => File.Delete(dataPath));
    }

    protected virtual byte[] Encode(byte[] json) => json;

    protected virtual byte[] Decode(byte[] stored) => stored;

    /// <summary>False for a record that parsed but holds a null where the game counts on a value.</summary>
    protected virtual bool IsWhole(TRecord record) => true;

    protected virtual void ReportSaved() => MyLog.Log($"{GetType().Name} 保存成功");

    /// <summary>Removes a scene's entry, and writes the file if there was one.</summary>
    protected void RemoveAndSave<TEntry>(List<TEntry> entries, TEntry? entry)
    {
        if (entry is not null && entries.Remove(entry))
            SaveData();
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>
    /// Copies the file aside, once a run, while it is still as it was read: a part of it cannot be used, and the next write would
    /// drop that part.
    /// </summary>
    protected void KeepCopy(string fault)
    {
        if (isCopyKept || !File.Exists(dataPath))
            return;

        isCopyKept = true;
        string kept = FreeDamagedPath();
        if (Try("copied", () => File.Copy(dataPath, kept)))
            MyLog.LogError($"The save {dataPath} is kept as {Path.GetFileName(kept)}: {fault}");
        Tell(SaveNotices.Trouble.Damaged);
    }

    private void SetAside(Exception cause)
    {
        string kept = FreeDamagedPath();
        MyLog.LogError($"The save {dataPath} cannot be read, and is kept as {Path.GetFileName(kept)}: {cause.Message}");
        Try("moved", () => File.Move(dataPath, kept));
        Tell(SaveNotices.Trouble.Damaged);
    }

    private void Tell(SaveNotices.Trouble trouble) => SaveNotices.Report(trouble, Path.GetDirectoryName(dataPath) ?? dataPath);

    private string FreeDamagedPath()
    {
        string kept = dataPath + DamagedSuffix;
        for (int n = 2; File.Exists(kept); n++)
            kept = $"{dataPath}{DamagedSuffix}{n}";
        return kept;
    }

    private bool Try(string done, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            MyLog.LogError($"The save {dataPath} cannot be {done}: {failure.Message}");
            Tell(SaveNotices.Trouble.Unwritable);
            return false;
        }
    }
}

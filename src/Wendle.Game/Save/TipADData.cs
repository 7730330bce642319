/*
 * Keeps one hint list per scene index in a record that passes through AES on its way to and from
 * stored bytes. AddADTipData changes only the record in memory.
 */
namespace Wendle.Game.Save;

/// <summary>The save of each scene's hints. It is enciphered, since hints are paid for.</summary>
public sealed class TipADData(string dataPath) : SaveFile<TipADData.DataBind>(dataPath)
{
    public void AddADTipData(int sceneIndex, List<ADItemData> hints)
    {
        if (EntryOf(sceneIndex) is not { } entry)
            Record.listADdatas.Add(entry = new DataBind.ADData { sceneIndex = sceneIndex });
        // Replaces the scene's list without merging, and keeps the caller's own list object.
        entry.listADItem = hints;
    }

    /// <summary>
    /// A scene with an entry gives the stored list itself; one without gives a new list that the
    /// record does not hold.
    /// </summary>
    public List<ADItemData> GetADTipData(int sceneIndex) => EntryOf(sceneIndex)?.listADItem ?? [];

    public void CleanSceneTipData(int sceneIndex) => RemoveAndSave(Record.listADdatas, EntryOf(sceneIndex));

    protected override byte[] Encode(byte[] json) =>
        EncryptUtility.AESEncrypt(json, ServiceSettings.Current.HintKey, ServiceSettings.Current.HintIV)
        ?? throw new InvalidDataException("The hint file's key or IV is not usable.");

    protected override byte[] Decode(byte[] stored) =>
        EncryptUtility.AESDecrypt(stored, ServiceSettings.Current.HintKey, ServiceSettings.Current.HintIV)
        ?? throw new InvalidDataException("It cannot be deciphered.");

    /// <summary>
    /// Each "== true" turns the null of a missing list or scene into false. Empty lists pass.
    /// </summary>
    protected override bool IsWhole(DataBind record) =>
        record.listADdatas?.TrueForAll(scene => scene?.listADItem?.TrueForAll(hint => hint is not null) == true) == true;

    private DataBind.ADData? EntryOf(int sceneIndex) => Record.listADdatas.Find(entry => entry.sceneIndex == sceneIndex);

    public sealed class DataBind
    {
        public List<ADData> listADdatas = [];

        public sealed class ADData
        {
            public int sceneIndex;
            public List<ADItemData> listADItem = [];
        }
    }
}

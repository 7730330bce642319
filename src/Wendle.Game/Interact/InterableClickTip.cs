/*
 * Looks up its row of the object-tips table at start and answers a tap by passing that row to
 * Remark, which shows the tip and plays the sound. Whether it is active and tappable is saved and
 * restored.
 */
namespace Wendle.Game.Interact;

/// <summary>A scene object that answers a tap with a tip.</summary>
public sealed class InterableClickTip : InterableBase, ISerializationData
{
    /// <summary>The object's row of the object-tips table.</summary>
    public TipId tipID;

    private bool canClick = true;

    public Table_config_objecttips.TableData? Data { get; private set; }

    public bool CanClick
    {
        get => canClick;
        set => EnableColliders(canClick = value);
    }

    /// <summary>
    /// Other code can call this to give the tip without a tap. It still obeys canClick, and does
    /// nothing while Data is null, as it is before OnStart.
    /// </summary>
    public void ForceTip()
    {
        if (canClick)
            Remark(Data);
    }

    public void RestoneData()
    {
        // Restored through the property, so the colliders follow the flag.
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableSceneData? record))
            (Node.IsActive, CanClick) = (record.IsActive, record.CanClick);
    }

    public void SaveData() => new SerializableSceneData { IsActive = Node.IsActive, CanClick = canClick }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this, (int)tipID);

    protected override void OnStart()
    {
        base.OnStart();
        Data = FindTips(tipID);
    }

    protected override void OnPointerClick(PointerEvent pointer) => ForceTip();

    public sealed class SerializableSceneData : SerializableDataBase
    {
        public bool IsActive;
        public bool CanClick;
    }
}

/*
 * Lets a tap through OnPointerClick to ForceGet, which hides the object and its linked node, hands
 * ItemID to the inventory and raises OnGet, where an arrangement puzzle, for one, frees a spot.
 * The canGet flag gates taps. SaveData and RestoneData carry that flag, the active state and the
 * position over, unless isSerializationData is off.
 */
namespace Wendle.Game.Interact;

/// <summary>A scene object that goes into the inventory when it is tapped.</summary>
public sealed class InterableGet : InterableBase, ISerializationData
{
    public readonly MyVantEvent OnGet = new();

    public bool isSerializationData = true;
    public ItemId ItemID;

    /// <summary>The colliders follow <see cref="CanGet"/>.</summary>
    public bool canGetLinkCollider = true;

    /// <summary>Is hidden along with this object.</summary>
    public Node? linkGo;

    private bool canGet = true;

    public bool CanGet
    {
        get => canGet;
        set
        {
            canGet = value;
            if (canGetLinkCollider)
                EnableColliders(value);
        }
    }

    /// <summary>
    /// Checks neither canGet nor Interactable, so code can force a pick-up. OnGet comes last, when
    /// the object is hidden and the item handed over.
    /// </summary>
    public void ForceGet()
    {
        linkGo?.IsActive = false;
        SetVisable(false);
        Play.Inventory.AddGoItem(ItemID, Node.Position.XY());
        if (clickAudioPlayer is not null)
            clickAudioPlayer.Play();
        else
            Sfx.Play(Cue.PickUp);
        OnGet.Raise();
    }

    public void RestoneData()
    {
        if (!isSerializationData || !SerializableDataBase.TryLoad(GetUUID(), out SerializationData? record))
            return;

        // Goes through the property, not the field, so that the colliders follow the restored
        // value.
        CanGet = record.CanGet;
        if (Node is RectNode rect)
            rect.AnchoredPosition = record.pos.XY();
        else
            Node.Position = record.pos;
        Node.IsActive = record.IsActive;
    }

    public void SaveData()
    {
        var position = Node is RectNode rect ? rect.AnchoredPosition.WithZ() : Node.Position;
        if (isSerializationData)
            new SerializationData { IsActive = Node.IsActive, CanGet = canGet, pos = position }.Save(GetUUID());
    }

    public string GetUUID() => SaveKey.Of(this, (int)ItemID);

    protected override void OnStart()
    {
        base.OnStart();
        // Assigns the value to itself so that the setter brings the colliders in line.
        CanGet = canGet;
    }

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (canGet && Interactable)
            ForceGet();
    }

    public sealed class SerializationData : SerializableDataBase
    {
        public bool IsActive;
        public bool CanGet;
        public Vector3 pos;
    }
}

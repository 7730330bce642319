namespace Wendle.Chapters.Three.Features;

/// <summary>
/// The key mould: a block of pale wood split open like a book, with a key-shaped hollow across both halves. The two key halves
/// are laid in their own sides; then the block closes on them and the whole bookcase key rises out of the hollow.
/// </summary>
public sealed class KeyMould : UI_PanelFeatureBase, ISerializationData
{
    private const float ShutSeconds = 0.45f;
    private const float RiseSeconds = 0.6f;

    /// <summary>How far the key rises out of the hollow before it goes to the bar, in the drawing's pixels.</summary>
    private const float Rise = 160;

    private readonly InterableDropTip slotBow, slotBit;
    private readonly Node bowLaid, bitLaid, mouldShut;
    private readonly RectNode mouldKey;
    private readonly ItemId key;

    /// <summary>Builds the mould from its drawing; the halves go in from the bar, and <paramref name="key"/> comes out.</summary>
    public KeyMould(ChapterKit kit, ItemId key)
    {
        this.key = key;
        var sheet = kit.AddCloseUp("key-mould", this, CloseUp.KeyMould);
        (slotBow, slotBit) = (sheet["slot-bow"].DropTarget(Tip.MouldBow), sheet["slot-bit"].DropTarget(Tip.MouldBit));
        (bowLaid, bitLaid) = (sheet["bow-laid"].Node, sheet["bit-laid"].Node);
        (mouldShut, mouldKey) = (sheet["mould-shut"].Node, sheet["mould-key"].Node);
        slotBow.OnDropItemEvent += (cell, _) => Lay(cell.ItemID, bowLaid);
        slotBit.OnDropItemEvent += (cell, _) => Lay(cell.ItemID, bitLaid);

        // Both halves were in when the game was left, before the key came out: it comes out now, for no half is left to open the
        // mould with.
        kit.WhenRestored(() => !IsComplete && slotBow.IsDropSuccess && slotBit.IsDropSuccess, GiveKey);
    }

    public bool IsComplete { get; private set; }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationFeatureData? record))
            IsComplete = record.IsComplete;
    }

    public void SaveData() => new SerializationFeatureData { IsComplete = IsComplete }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        base.OnStart();
        bowLaid.IsActive = slotBow.IsDropSuccess && !IsComplete;
        bitLaid.IsActive = slotBit.IsDropSuccess && !IsComplete;
    }

    /// <summary>A half goes in at once, out of the bag for good, though its button kept it there.</summary>
    private void Lay(ItemId half, Node laid)
    {
        Play.Inventory.RemoveGoItem(half);
        laid.IsActive = true;
        if (slotBow.IsDropSuccess && slotBit.IsDropSuccess)
            Close();
    }

    private void Close()
    {
        var hold = Play.LockInput();
        mouldShut.IsActive = true;
        Sfx.Play("s3/s3_pinyaoshi");
        Timers.After(ShutSeconds, () =>
        {
            mouldShut.IsActive = bowLaid.IsActive = bitLaid.IsActive = false;
            mouldKey.IsActive = true;
            var from = mouldKey.AnchoredPosition;
            mouldKey.SlideTo(from + new Vector2(0, Rise), RiseSeconds).Eased(Ease.OutCubic).Then(() =>
            {
                mouldKey.IsActive = false;
                mouldKey.AnchoredPosition = from;
                hold.Release();
                GiveKey();
            });
        }, this);
    }

    private void GiveKey()
    {
        IsComplete = true;
        Play.Inventory.AddGoItem(key);
    }
}

/*
 * Tracks in currentGet which object lies on each spot. A drop runs Place, which lays the item's
 * object there and calls Check; once all spots are right, Check locks the objects and raises
 * OnSuccessEvent. Picking an object up raises its OnGet, where Reopen frees the spot. Saves hold
 * indexes into dropGetDatas, so its order must stay the same between saving and loading.
 */
namespace Wendle.Game.Interact;

/// <summary>An arrangement puzzle: items dropped on its spots lie there and can be moved, until each spot holds its own.</summary>
public sealed class MultipleDropHelper : Component, ISerializationData
{
    public DropGetData[] dropGetDatas = [];

    public event Action? OnSuccessEvent;

    public bool IsSuccess { get; set; }

    public void Check()
    {
        // An empty spot holds null and so counts as wrong.
        if (dropGetDatas.Any(spot => spot.currentGet != spot.taragetGet))
            return;

        foreach (var spot in dropGetDatas)
            spot.taragetGet.CanGet = false;
        IsSuccess = true;
        OnSuccessEvent?.Invoke();
    }

    public void ForceComplete()
    {
        foreach (var spot in dropGetDatas)
            spot.Lay(spot.taragetGet);
        Check();
    }

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializableSceneData? record))
            return;

        IsSuccess = record.IsSuccess;
        // -1 marks a spot that was empty. Links and Reopen handlers are rebuilt without a Check,
        // so a restore does not raise OnSuccessEvent.
        foreach (var (spot, home) in dropGetDatas.Zip(record.listCurrentIndex).Where(pair => pair.Second != -1))
        {
            spot.currentGet = dropGetDatas[home].taragetGet;
            spot.currentGet.OnGet.Add(spot.Reopen);
        }
    }

    /// <summary>
    /// Each entry is the index of the spot where the lying object belongs: with the third spot's
    /// object on the first and nothing on the second, the list starts 2, -1.
    /// </summary>
    public void SaveData() => new SerializableSceneData
    {
        IsSuccess = IsSuccess,
        listCurrentIndex = [.. dropGetDatas.Select(spot => Array.FindIndex(dropGetDatas, home => home.taragetGet == spot.currentGet))],
    }.Save(GetUUID());

    public string GetUUID() => SaveKey.Encode(Name);

    protected override void OnStart()
    {
        foreach (var spot in dropGetDatas)
            spot.dropTip.OnDropItemEvent += (cell, _) => Place(cell.ItemID, spot);
    }

    private void Place(ItemId item, DropGetData spot)
    {
        // First throws if the item belongs to no spot.
        var placed = dropGetDatas.First(home => home.taragetGet.ItemID == item).taragetGet;
        // Drops the handler of the spot it lay on before; otherwise taking it from the new spot
        // would also empty the old one, whatever lies there by then. Other listeners of OnGet go
        // too.
        placed.OnGet.Clear();
        placed.OnGet.Add(spot.Reopen);
        spot.Lay(placed);
        placed.Node.LocalScale = new Vector3(1.1f);
        placed.Node.ScaleTo(1, 0.2f).Eased(Ease.InBack);
        Check();
    }

    /// <summary>One spot, the object that belongs on it, and the one that lies on it now.</summary>
    [Serializable]
    public sealed class DropGetData
    {
        public InterableDropTip dropTip = null!;
        public InterableGet taragetGet = null!;
        public InterableGet? currentGet;

        internal void Lay(InterableGet placed)
        {
            currentGet = placed;
            placed.SetVisable(true);
            placed.Node.Position = dropTip.Node.Position;
        }

        internal void Reopen() => (dropTip.CanDrop, currentGet) = (true, null);
    }

    public sealed class SerializableSceneData : SerializableDataBase
    {
        public bool IsSuccess;
        public List<int> listCurrentIndex = [];
    }
}

namespace Wendle.Chapters.Two.Puzzles;

/// <summary>
/// The torn photograph: its corner and its strip are dragged into their gaps, from the bar or from the close-up's own tray, and
/// the mended print goes into the bar. Closed unfinished, it gives the torn print back.
/// </summary>
public sealed class Second_UIPhotoConnect : UI_PanelFeatureBase, ISerializationData
{
    private const float Placed = 0.9f, PieceFadeSeconds = 0.3f, MendedWaits = 0.1f;

    public ItemId targetItemID = Item.Photograph;

    /// <summary>The torn print, which the button that opens the close-up takes, and which is given back if it is left unfinished.</summary>
    public ItemId failItemID = Item.TornPhotograph;

    public List<ItemData> itemDatas = [];
    public string targetAudio = "";

    private bool isMending;

    public bool IsComplete { get; set; }

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            return;

        IsComplete = record.IsComplete;
        foreach (var (piece, color) in itemDatas.Zip(record.ListColor))
            piece.targetImg.Color = color;
    }

    public void SaveData() => new SerializableData
    {
        IsComplete = IsComplete,
        ListColor = [.. itemDatas.Select(piece => piece.targetImg.Color)],
    }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        foreach (var piece in itemDatas)
            piece.targetImg.Node.Require<ItemSlot>().OnTaken += _ => Place(piece);
    }

    protected override void ShowView()
    {
        base.ShowView();
        OnShow();
        Play.Inventory.Hide();
        Check();
    }

    protected override void HideView()
    {
        base.HideView();
        Play.Inventory.Show();
        if (!IsComplete && Play.Inventory.FindGoItem(failItemID) is null)
            Play.Inventory.AddGoItem(failItemID);
    }

    /// <summary>The tray holds a cell for each piece that is in the bar and not yet placed.</summary>
    private void OnShow()
    {
        foreach (var piece in itemDatas)
        {
            // A piece that has left the bar went into its gap, though a save may have caught it fading in.
            if (Play.Inventory.HasEverHeld(piece.dataID) && Play.Inventory.FindGoItem(piece.dataID) is null)
                piece.targetImg.Color = piece.targetImg.Color.WithAlpha(1);

            bool isHeld = Play.Inventory.FindGoItem(piece.dataID) is not null && !IsPlaced(piece);
            piece.m_uiObjItem.Node.IsActive = isHeld;
            if (isHeld)
                piece.m_uiObjItem.SetData(piece.dataID);
        }
    }

    private static bool IsPlaced(ItemData piece) => piece.targetImg.Color.A >= Placed;

    private void Place(ItemData piece)
    {
        Sfx.Play(targetAudio is "" ? "common/c_拼照片" : targetAudio);
        piece.m_uiObjItem.Node.IsActive = false;
        piece.targetImg.FadeTo(1, PieceFadeSeconds).Then(Check);
    }

    private async void Check()
    {
        if (IsComplete || isMending || !itemDatas.TrueForAll(IsPlaced))
            return;

        isMending = true;
        await Delay.RealSeconds(MendedWaits, this);
        Sfx.Play("common/c_huoqu");
        Play.Inventory.AddGoItem(targetItemID, Node.Position.XY());
        if (Play.Inventory.FindGoItem(failItemID) is not null)
            Play.Inventory.RemoveGoItem(failItemID);
        IsComplete = true;
        Hide();
        Play.SaveScene();
    }

    /// <summary>A cell of the tray, the item that it stands for, and the gap in the print where that piece belongs.</summary>
    public sealed record ItemData(UIObjItem m_uiObjItem, ItemId dataID, Image targetImg);

    public sealed class SerializableData : SerializableDataBase
    {
        public bool IsComplete;
        public List<Color> ListColor = [];
    }
}

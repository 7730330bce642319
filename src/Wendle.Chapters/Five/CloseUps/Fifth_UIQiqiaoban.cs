namespace Wendle.Chapters.Five.CloseUps;

/// <summary>The tangram cat on her desk: the three pieces that slid under the furniture are dragged into their outlines.</summary>
public sealed class Fifth_UIQiqiaoban : UI_PanelFeatureBase, ISerializationData
{
    /// <summary>An empty outline shows faint; one whose piece went in fades up from there.</summary>
    public const float Faint = 0.3f;

    private const float Placed = 0.9f;
    private const string SeatSound = "s5/s5_拼七巧板";

    /// <summary>Raised when the cat is whole.</summary>
    public event Action? OnSuccessEvent;

    /// <summary>The board in the room that opens the tangram.</summary>
    public InterableFeature feature_Qqb = null!;

    /// <summary>The finished cat.</summary>
    public InterableGet finished = null!;

    /// <summary>The outlines, each named by the item id of the piece that fills it.</summary>
    public List<Image> dropImgs = [];

    public bool IsWhole => dropImgs.All(outline => outline.Color.A > Placed);

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            return;

        foreach (var (outline, color) in dropImgs.Zip(record.ListColors))
            outline.Color = new Color(color.r, color.g, color.b, color.a);
    }

    public void SaveData() =>
        new SerializableData { ListColors = [.. dropImgs.Select(outline => Rgba.Of(outline.Color))] }.Save(GetUUID());

    public string GetUUID() => SaveKey.Plain(this);

    /// <summary>
    /// A cat made whole before a save, whose last check the save came before, is finished on restore. A piece leaves the bag as
    /// it is laid, so an outline whose piece was held and is no longer in the bag is one whose piece is in, even if the save
    /// came before its fade began.
    /// </summary>
    public void FinishIfWhole()
    {
        foreach (var outline in dropImgs.Where(outline => outline.Color.A > Faint + 0.01f || IsLaid(outline)))
            outline.Color = outline.Color with { A = 1 };
        if (IsWhole && !Play.Inventory.HasEverHeld(finished.ItemID))
            Finish();
    }

    private static bool IsLaid(Image outline)
    {
        var piece = (ItemId)int.Parse(outline.Node.Name);
        return Play.Inventory.HasEverHeld(piece) && Play.Inventory.FindGoItem(piece) is null;
    }

    protected override void OnStart()
    {
        foreach (var outline in dropImgs)
            EventListener.Execute(outline.Node).OnDrop.Add(pointer => Seat(outline, pointer));
    }

    private void Seat(Image outline, PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<UIObjItem>() is not { IsDraging: true } cell || $"{(int)cell.ItemID}" != outline.Node.Name)
            return;

        Sfx.Play(SeatSound);
        Play.Inventory.RemoveGoItem(cell);
        outline.FadeTo(1, 0.3f);
        outline.Node.LocalScale = new Vector3(1.05f, 1.05f, 1);
        outline.Node.ScaleTo(1, 0.4f).Eased(Ease.InBack).Then(() =>
        {
            if (IsWhole)
                Finish();
        });
    }

    private void Finish()
    {
        OnSuccessEvent?.Invoke();
        Hide();
        feature_Qqb.SetVisable(false);
        finished.ForceGet();
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public List<Rgba> ListColors = [];
    }

    /// <summary>One outline's colour.</summary>
    public sealed class Rgba
    {
        public float r, g, b, a;

        public static Rgba Of(Color color) => new() { r = color.R, g = color.G, b = color.B, a = color.A };
    }
}

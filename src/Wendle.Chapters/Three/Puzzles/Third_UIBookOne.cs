namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The fortune book on the toy shelf: its second page is a rack with a slot for each fortune stick, where a laid stick shows
/// beside its verse and can be taken up again. The fortune book in the room opens it.
/// </summary>
public sealed class Third_UIBookOne : BookBase
{
    private const int RackPaper = 1;

    private static readonly (string Slot, TipId Tip, ItemId Stick, string Verse)[] Slots =
    [
        ("upper", Tip.FortuneSlotUpper, Item.StickUpper, Wording.Over("上签：气球飞得高，弹一弹就低。", "Upper: a balloon up high comes down with a flick.")),
        ("middle", Tip.FortuneSlotMiddle, Item.StickMiddle, Wording.Over("中签：九块砖，一个太阳，都朝天。", "Middle: nine tiles, one sun, all looking up.")),
        ("lower", Tip.FortuneSlotLower, Item.StickLower, Wording.Over("下签：先敲琴，后动刀。", "Lower: first the bars ring, then the scissors snip.")),
    ];

    public List<DropData> dropDatas;

    private readonly PageLayers rack;

    public Third_UIBookOne(ChapterKit kit)
    {
        kit.AddBook("fortune-book", this, out var sheet);
        dropDatas = [.. Slots.Select(slot => Slot(sheet, slot.Slot, slot.Tip, slot.Stick, slot.Verse))];
        rack = new PageLayers(RackPaper, Slots.SelectMany(slot => new[] { sheet[$"fortune-slot-{slot.Slot}"], sheet[$"fortune-stick-{slot.Slot}"] }));
        foreach (var slot in Slots)
            sheet[$"fortune-stick-{slot.Slot}"].Node.IsActive = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var slot in dropDatas)
        {
            slot.drop.OnDropItemEvent += (cell, _) => Lay(slot, cell.ItemID);
            foreach (var stick in slot.gets)
                stick.OnGet.Add(() => TakeUp(slot));
        }

        ShowRack();
    }

    protected override void ShowView()
    {
        base.ShowView();
        ShowRack();
    }

    protected override void OnBookFlip()
    {
        base.OnBookFlip();
        ShowRack();
    }

    private static DropData Slot(Sheet sheet, string name, TipId tip, ItemId stick, string verse)
    {
        var laid = sheet[$"fortune-stick-{name}"].PickUp(stick);
        var text = sheet[$"fortune-verse-{name}"].Text(TextStyle.Small, verse);
        laid.linkGo = text.Node;
        return new DropData(sheet[$"fortune-slot-{name}"].DropTarget(tip), [laid]);
    }

    private static void Lay(DropData slot, ItemId item)
    {
        if (slot.gets.Find(stick => stick.ItemID == item) is not { } laid)
            return;

        laid.SetVisable(true);
        laid.linkGo?.IsActive = true;
    }

    private static void TakeUp(DropData slot)
    {
        (slot.drop.CanDrop, slot.drop.IsDropSuccess, slot.drop.canClick) = (true, false, true);
    }

    /// <summary>Shows the sticks that are laid, with their verses, while the rack's page is open.</summary>
    private void ShowRack()
    {
        rack.Show(book.CurrentPaper);
        foreach (var slot in dropDatas)
        {
            foreach (var stick in slot.gets)
                stick.linkGo?.IsActive = stick.Node.IsActive && book.CurrentPaper == RackPaper;
        }
    }

    /// <summary>A slot, and the sticks that can lie in it.</summary>
    public sealed record DropData(InterableDropTip drop, List<InterableGet> gets);
}

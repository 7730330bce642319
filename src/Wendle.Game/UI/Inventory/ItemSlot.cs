namespace Wendle.Game.UI.Inventory;

/// <summary>
/// A place in a close-up that takes its items, dragged out of the bar or out of the close-up's own tray. The item then leaves the
/// inventory, and a tray cell that held it goes. Any other item flies back to where it came from.
/// </summary>
public sealed class ItemSlot : Component, IDropHandler
{
    public ItemId[] ItemIDs = [];

    /// <summary>Raised with the cell that the item came from, once the item has left it.</summary>
    public event Action<UIObjItem>? OnTaken;

    public bool CanDrop { get; set; } = true;

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<UIObjItem>() is not { } cell)
            return;

        // A cell that was scrolling and not pulled out has dropped nothing.
        bool isTaken = CanDrop && cell.IsDraging && ItemIDs.Contains(cell.ItemID);
        cell.SetReturnBasePos(!isTaken);
        if (!isTaken)
            return;

        Remove(cell);
        OnTaken?.Invoke(cell);
    }

    private static void Remove(UIObjItem cell)
    {
        var bar = Play.Inventory;
        if (bar.ListUIObjItems.Contains(cell))
        {
            bar.RemoveGoItem(cell);
            return;
        }

        // A tray cell stands for the bar's cell of its item.
        bar.RemoveGoItem(cell.ItemID);
        cell.DestroyDragImg();
        cell.Node.IsActive = false;
    }
}

namespace Wendle.Game.Kit;

/// <summary>The short calls that make layers take part in play: places for items and pieces, pieces, tiles and a tray.</summary>
public static class Pieces
{
    /// <summary>A place in a close-up for some items, dragged out of the bar or out of the close-up's tray.</summary>
    public static ItemSlot ItemSlot(this Part part, params ItemId[] items)
    {
        part.Solid();
        return part.Node.Add(new ItemSlot { ItemIDs = items });
    }

    /// <summary>A place in a close-up that takes the items that its tip row accepts, and answers others with the row's tips.</summary>
    public static InterableDropTip DropTarget(this Part part, TipId tip)
    {
        part.Solid();
        return part.Node.Add(new InterableDropTip { itemID = tip });
    }

    /// <summary>
    /// A cell of a close-up's own tray, outside the bar, that stands for an item in the inventory and is dragged as a bar's cell
    /// is. It starts hidden; <see cref="UIObjItem.SetData"/> gives it its item.
    /// </summary>
    public static UIObjItem TrayCell(this Part part)
    {
        var button = part.Button(clicks: false);
        button.useCustomClick = true;
        var icon = part.Node.AddRect("icon").Stretch().Add(new Image { KeepsAspect = true, IsPointerTarget = false });
        part.Node.IsActive = false;
        return part.Node.Add(new UIObjItem { cg = part.Group(), btn = button, itemImg = icon });
    }

    /// <summary>A piece of a close-up that the pointer carries, and that goes back unless a slot takes it.</summary>
    public static DragPiece Piece(this Part part)
    {
        part.Solid();
        return part.Node.Add<DragPiece>();
    }

    /// <inheritdoc cref="Piece(Part)"/>
    public static DragPiece Piece(this Prop prop)
    {
        prop.Solid();
        return prop.Node.Add<DragPiece>();
    }

    /// <summary>A place that takes the pieces that it accepts, or any. By default a piece that it takes makes it its place.</summary>
    public static PieceSlot PieceSlot(this Part part, Func<DragPiece, bool>? accepts = null)
    {
        part.Solid();
        return part.Node.Add(new PieceSlot { Accepts = accepts });
    }

    /// <inheritdoc cref="PieceSlot(Part, Func{DragPiece, bool}?)"/>
    public static PieceSlot PieceSlot(this Prop prop, Func<DragPiece, bool>? accepts = null)
    {
        prop.Solid();
        return prop.Node.Add(new PieceSlot { Accepts = accepts });
    }

    /// <summary>A tile that stays put: a drag carries a copy of its picture.</summary>
    public static CopyDrag CopiedTile(this Part part)
    {
        part.Solid();
        return part.Node.Add<CopyDrag>();
    }

    /// <summary>A piece of a close-up that a tap puts into the inventory.</summary>
    public static InterableGet PickUp(this Part part, ItemId item)
    {
        part.Solid();
        return part.Node.Add(new InterableGet { ItemID = item });
    }
}

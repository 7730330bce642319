namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the inventory bar and the item close-up.</summary>
internal static class InventoryPanels
{
    private const int CellsInView = 4;

    /// <summary>A click on a cell is a press this short. A mouse button is held longer than a finger taps.</summary>
    private const float LongestClick = 0.6f;

    public static UICtrlView_ObjList Bar(RectNode node, Sheet hud)
    {
        hud["inventory"].Solid();
        var viewport = hud["cells"].Solid().RectNode;
        viewport.Add<RectMask>();

        var cell = Cell(hud);
        float spacing = (viewport.Width / CellsInView) - cell.Width;
        var content = viewport.AddRect("content").AnchorAt(new Vector2(0, 0.5f));
        (content.Pivot, content.Height) = (new Vector2(0, 0.5f), viewport.Height);
        content.Add(
            new HorizontalLayout
            {
                Spacing = spacing,
                Padding = new Borders(spacing / 2, 0, spacing / 2, 0),
                Alignment = new Vector2(0, 0.5f),
            });
        content.Add(new ContentFitter { FitsWidth = true });

        var scrollView = viewport.Add(new SanpScrollView { Content = content, ScrollsVertically = false, showCount = CellsInView });
        var (moreLeft, moreRight) = (hud["more-left"].Button(), hud["more-right"].Button());
        moreLeft.OnClick.Add(() => scrollView.ScrollByCells(-1));
        moreRight.OnClick.Add(() => scrollView.ScrollByCells(1));
        scrollView.Overflowed += (left, right) => (moreLeft.Node.IsActive, moreRight.Node.IsActive) = (left, right);

        var bar = node.AddPanel(new UICtrlView_ObjList { uiItemPrefab = cell });
        bar.view_ObjList = new View_ObjList(bar.m_CG, scrollView);
        return bar;
    }

    public static UICtrlView_ObjInfo CloseUp(Sheet sheet)
    {
        var picture = sheet["picture"].Frame();
        picture.IsPointerTarget = true;
        sheet["card"].Solid();
        var closeUp = sheet.Node.AddPanel(new UICtrlView_ObjInfo { isShowBlur = true });
        closeUp.view_ObjInfo = new View_ObjInfo(
            closeUp.m_CG,
            picture,
            sheet["description"].Text(TextStyle.OnPaper with { Size = 42 }),
            sheet["action"].Button(clicks: false),
            sheet["action"].Label(TextStyle.Caption),
            sheet["extra-hint"].Button(Wording.Beside("提示", "Hint")),
            sheet["close"].Button());

        // The prologue teaches that a second tap puts an item away.
        EventListener.Execute(picture).OnClick.Add(_ => closeUp.view_ObjInfo.Button_close.OnClick.Raise());
        return closeUp;
    }

    /// <summary>The template of a cell: the drawn one, in a slot of its own size that the bar can lay out.</summary>
    private static RectNode Cell(Sheet hud)
    {
        var face = hud["cell"];
        var button = face.Button(clicks: false);
        (button.useCustomClick, button.customIntervelClickTimer) = (true, LongestClick);

        var slot = new RectNode("cell") { Size = face.Node.Size };
        slot.Attach(face.Node).AnchorAt(new Vector2(0.5f)).AnchoredPosition = Vector2.Zero;
        slot.Add(new UIObjItem { cg = slot.Add<CanvasGroup>(), btn = button, itemImg = hud["icon"].Frame() });
        return slot;
    }
}

namespace Wendle.Game.UI.Inventory;

/// <summary>The parts of the inventory bar.</summary>
public sealed record View_ObjList(CanvasGroup cg_ObjList, SanpScrollView scrollView);

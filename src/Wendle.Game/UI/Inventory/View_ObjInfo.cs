namespace Wendle.Game.UI.Inventory;

/// <summary>The parts of the item close-up.</summary>
public sealed record View_ObjInfo(
    CanvasGroup cg__ObjInfo,
    Image ImageObj,
    Text Textinfo,
    ButtonPlus Button_Inter,
    Text Text_Button_Inter,
    ButtonPlus Button_ADTip,
    ButtonPlus Button_close);

/*
 * Fills the fields of the two hint components from named layers. Buttons that stay on screen come
 * from the hud sheet, and the hint view comes from a drawing of its own, laid on a cover under the
 * panel's node.
 */
namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the hint panel and the skip offer.</summary>
internal static class HintPanels
{
    public static UI_ADSkipCtrl SkipOffer(RectNode node, Sheet hud) =>
        node.AddPanel(new UI_ADSkipCtrl { btn_Skip = hud["skip"].Button(), btn_Reset = hud["reset"].Button() });

    public static UI_ADTipCtrl Hints(RectNode node, Sheet hud)
    {
        var view = new Sheet(Art.Drawing("common/hints"), node.AddCover("hint-view"));
        view.Node.AddBlocker();
        // The message is hidden by its group instead, which could not show it while the node was
        // inactive.
        view["message"].Node.IsActive = true;
        var panel = new UI_ADTipCtrl
        {
            btn_OpenADPanel = hud["hint-open"].Button(),
            cg_ADPanel = view.Node.Add<CanvasGroup>().Hidden(),
            img_ADTip = view["placeholder"].Image,
            imgEmoji = view["sticker"].Frame(),
            btn_ShowADTip = view["unlock"].Button(Wording.Over("查看提示", "Show the hint")),
            btn_NextAD = view["next"].Button(),
            btn_PrveAD = view["previous"].Button(),
            btn_CloseADPanel = view["close"].Button(),
            cgTip = view["message"].Group().Hidden(),
            textTip = view["message-text"].Text(TextStyle.OnDark),
        };
        // Shown from the start, for the opening button; the view inside keeps its own hidden
        // group.
        return node.AddPanel(panel, isShown: true);
    }
}

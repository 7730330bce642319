/*
 * Builds a tree of nodes for each simulated advert: a root named after its panel type, a "Panel"
 * node in it, and a card with a title and, unless refused, a close button. The panel component
 * joins the root last, when the nodes below it exist. VornSDKInterfaceDefault only dispatches
 * events, so AddTo must have run before an advert can appear.
 */
using Wendle.Engine.UI;

namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>Builds the panels that <see cref="VornSDKInterfaceDefault"/> opens.</summary>
public static class SimulatedAdverts
{
    private const float CloseSize = 84;

    public static void AddTo(Node canvas)
    {
        Add<UiCanvas_Banner>(canvas, "横幅 Banner", new(1080, 170), anchor: new(0.5f, 0));
        Add<UiCanvas_BigNative>(canvas, "原生大图\nNative advert", new(920, 560), anchor: new(0.5f, 0.2f));
        Add<UiCanvas_Icon>(canvas, "图标\nIcon", new(180), canClose: false);
        Add<UiCanvas_Setting>(canvas, "设置\nSettings", new(760, 560), isModal: true);
        Add<UiCanvas_Inters>(canvas, "插屏\nInterstitial", new(840, 1200), isModal: true);
        Add<UiCanvas_RewardVideo>(canvas, "激励视频\nRewarded video", new(1000, 1760), isModal: true);
    }

    private static void Add<T>(Node canvas, string title, Vector2 size, Vector2? anchor = null, bool isModal = false, bool canClose = true)
        where T : SimulatedPanel, new()
    {
        var root = canvas.AddRect(typeof(T).Name).Stretch();
        var panel = root.AddRect("Panel").Stretch();
        if (isModal)
            panel.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });

        var advert = PlainInterface.AddCard(panel, "AD", size, PlainInterface.Ink);
        // Anchor and pivot are the same point, so the card stays flush with it: (0.5, 0) centres
        // the banner with its lower edge on the screen's.
        advert.AnchorAt(anchor ?? advert.Pivot).Pivot = anchor ?? advert.Pivot;
        PlainInterface.AddLabel(advert, title, PlainInterface.Paper, 56);
        if (canClose)
        {
            // Anchored to the card's top right corner, then moved 84 units left and down.
            var close = PlainInterface.AddButton(advert, "×", new Vector2(CloseSize)).RectNode.AnchorAt(Vector2.One);
            (close.Name, close.AnchoredPosition) = ("Close", new Vector2(-CloseSize));
        }

        root.Add<T>();
    }
}

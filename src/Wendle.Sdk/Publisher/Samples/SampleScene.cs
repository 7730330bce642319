/*
 * Assembles the sample under a given canvas: the two lasting nodes, a background, then a tab
 * button and a page for each SampleTab. Tab and page hold the same index and meet only through the
 * ShowPagePanel event.
 */
using Wendle.Engine.UI;
using Wendle.Sdk.Publisher.Simulation;

namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Builds the pages that try out the operations of the <see cref="VornSDKManager"/>, under a row of tabs.</summary>
public static class SampleScene
{
    private static readonly Vector2 TabSize = new(196, 110);

    public static void AddTo(Node canvas)
    {
        Node.Create(nameof(Helper)).Add<Helper>();
        Node.Create(nameof(FirstIn)).Add<FirstIn>();

        var root = canvas.AddRect("Sample").Stretch();
        root.Add(new Image { Color = PlainInterface.Paper });
        AddPage<MenuPanel>(root, SampleTab.Menu);
        AddPage<LoginPanel>(root, SampleTab.Account);
        AddPage<AdsPanel>(root, SampleTab.Adverts);
        AddPage<IOSPanel>(root, SampleTab.iOS);
        AddPage<OtherPanel>(root, SampleTab.Other);
        // This comes last because an event reaches only the listeners registered by then.
        Page.Open((int)SampleTab.Menu);
    }

    private static void AddPage<T>(Node root, SampleTab tab)
        where T : SamplePanel, new()
    {
        int index = (int)tab;
        var button = PlainInterface.AddButton(root, $"{tab}", TabSize).RectNode.AnchorAt(new Vector2(0.5f, 1));
        // Adverts, the middle tab, sits at the centre. Menu is two places to its left, at -2 *
        // (196 + 12) = -416.
        button.AnchoredPosition = new Vector2((index - (int)SampleTab.Adverts) * (TabSize.X + 12), -TabSize.Y);
        var underline = PlainInterface.AddCard(button, "Selected", new Vector2(TabSize.X - 48, 10), PlainInterface.Accent);
        button.Add(new BtnPage { Index = index, ObjSelected = underline.AnchorAt(new Vector2(0.5f, 0)) });

        var page = root.AddRect(typeof(T).Name).Stretch();
        page.Add<T>();
        page.Add(new Page { Index = index });
    }
}

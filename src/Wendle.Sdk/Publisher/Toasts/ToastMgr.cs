using Wendle.Engine.Typography;
using Wendle.Engine.UI;
using Wendle.Framework.Core;

namespace Wendle.Sdk.Publisher;

/// <summary>Tells the player, in passing, why an advert cannot be shown.</summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>
{
    private const int Order = Canvas.DefaultOrder * 3;

    private static readonly Vector2 Margins = new(96, 24);

    public Text? toastText;
    public Node? panel;
    public Action<bool>? callBackSponsor;

    /// <summary>A toast on a canvas of its own, above all the others. It needs no content.</summary>
    public static ToastMgr Create()
    {
        var canvas = Canvas.Create("Toast");
        canvas.Order = Order;
        var panel = canvas.Node.Attach(new RectNode("Panel") { IsActive = false, AnchoredY = -616, Size = new Vector2(560, 112) });
        panel.Add(new Plate { Color = new Color(0.16f, 0.13f, 0.11f, 0.9f), Radius = 56, IsPointerTarget = false });
        panel.Add<ToastPanel>();
        var text = panel.AddRect("Text").Stretch().Add(new Text
        {
            Color = new Color(0.98f, 0.95f, 0.88f),
            FontSize = 44,
            Alignment = TextAlignment.Center,
            ShrinksToFit = true,
            IsPointerTarget = false,
        });
        return canvas.Node.Add(new ToastMgr { panel = panel, toastText = text });
    }

    /// <summary>Puts the game's own picture in place of the plain plate.</summary>
    public void Dress(Sprite backing, Color ink)
    {
        if (panel is not RectNode plate)
            return;

        plate.Get<Plate>()?.Remove();
        plate.Height = backing.Size.Y;
        plate.Add(new Image { Sprite = backing, IsPointerTarget = false });
        toastText?.Color = ink;
        toastText?.RectNode.SizeOffset = -Margins;
    }

    /// <summary>May be called from any thread. The callback is ignored.</summary>
    public void Show(string mess, Action<bool>? callBack = null) => Loom.QueueOnMainThread(() =>
    {
        // Off and on again, so that a toast that is already showing gets its full time.
        panel?.IsActive = false;
        panel?.IsActive = true;
        toastText?.Content = mess;
    });
}

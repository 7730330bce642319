using Wendle.Engine.Typography;

namespace Wendle.Engine.UI;

/// <summary>
/// Immediate-mode widgets in front of everything: a widget shows in the frames in which it is asked for. Places are in screen
/// pixels from the top left, and texts are rich. Its buttons answer even while the game's input is locked.
/// </summary>
public sealed class DebugOverlay : Component
{
    private const float CameraDepth = 1000;
    private const float Padding = 6;

    /// <summary>Far from every room, so that the game's own cameras do not draw it as well.</summary>
    private static readonly Vector3 OffStage = new(0, 2000, 0);

    private static readonly Color ButtonColor = new(0.28f, 0.28f, 0.3f, 0.92f);
    private static readonly Color BoxColor = new(0, 0, 0, 0.75f);

    private readonly List<(Image Panel, Text Label)> widgets = [];
    private Canvas canvas = null!;
    private int askedFor;
    private Vector2 pressedAt;

    /// <summary>Returns whether it was clicked in this frame.</summary>
    public bool Button(Rect place, string text)
    {
        var area = Show(place, text, ButtonColor, TextAlignment.Center);
        var input = InputState.Current;
        if (input.WasPressed(PointerButton.Left))
            pressedAt = input.PointerPosition;
        return input.WasReleased(PointerButton.Left) && area.Contains(pressedAt) && area.Contains(input.PointerPosition);
    }

    public void Box(Rect place, string text) => Show(place, text, BoxColor, TextAlignment.Center);

    public void TextArea(Rect place, string text) => Show(place, text, BoxColor, TextAlignment.TopLeft);

    protected internal override void OnCreate()
    {
        var view = Node.AddChild("Debug camera");
        view.Position = OffStage;
        var camera = view.Add(new Camera { Background = null, Depth = CameraDepth, LayerMask = Layers.MaskOf(Layers.UI) });
        canvas = Node.AddRect("Debug canvas").Add(new Canvas { Camera = camera, Order = 2 * Canvas.DefaultOrder });
        canvas.FollowCamera();
    }

    protected internal override void OnLateFrame()
    {
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].Panel.Node.IsActive = i < askedFor;
        askedFor = 0;
    }

    /// <summary>Dresses the next widget, and returns its place in the screen's own terms.</summary>
    private Rect Show(Rect place, string text, Color color, TextAlignment alignment)
    {
        if (askedFor == widgets.Count)
            widgets.Add(NewWidget());

        var (panel, label) = widgets[askedFor++];
        var area = place with { Y = Screen.Height - place.Top };
        (panel.RectNode.AnchoredPosition, panel.RectNode.Size, panel.Color) = (area.Center, area.Size, color);
        (label.Content, label.Alignment) = (text, alignment);
        return area;
    }

    private (Image, Text) NewWidget()
    {
        var panel = canvas.Node.AddRect("Widget").AnchorAt(Vector2.Zero);
        var label = panel.AddRect("Label").Stretch();
        label.SizeOffset = new Vector2(-2 * Padding);
        return (panel.Add<Image>(), label.Add(new Text { Color = Color.White, FontSize = 15, IsPointerTarget = false }));
    }
}

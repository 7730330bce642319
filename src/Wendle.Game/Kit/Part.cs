namespace Wendle.Game.Kit;

/// <summary>One layer of a sheet, and the short calls that make it each kind of widget.</summary>
public sealed class Part(Sheet sheet, RectNode node, Layer layer)
{
    public RectNode Node => node;

    public Image Image => node.Require<Image>();

    public Sprite Sprite => layer.Sprite ?? throw new InvalidOperationException($"The layer {layer.Name} has no picture.");

    public CanvasGroup Group() => node.GetOrAdd<CanvasGroup>();

    /// <summary>Makes the layer something that the pointer can hit.</summary>
    public Image Solid()
    {
        var image = node.Get<LayerImage>() ?? node.Add(new LayerImage { Color = Color.Clear });
        (image.HitBox, image.IsPointerTarget) = (Targets.Fair(layer.Hit), true);
        return image;
    }

    /// <summary>Makes a mark the place of a picture that is chosen at run time.</summary>
    public Image Frame() => node.Add(new Image { KeepsAspect = true, IsPointerTarget = false });

    /// <summary>Makes a mark the place of a live text, which shrinks if it must.</summary>
    public Text Text(TextStyle style, string content = "") => node.Add(new Text
    {
        Content = content,
        FontSize = style.Size,
        Color = style.Color,
        Alignment = style.Alignment,
        ShrinksToFit = true,
        IsPointerTarget = false,
    });

    public ButtonPlus Button(bool clicks = true) =>
        node.Add(new ButtonPlus { TargetGraphic = Solid(), add_audioClip = clicks, highScale = new Vector3(1.05f) });

    /// <summary>A button with a caption in the mark that is named after it, with "-label".</summary>
    public ButtonPlus Button(string caption, TextStyle? style = null, bool clicks = true)
    {
        Label(style ?? TextStyle.Caption, caption);
        return Button(clicks);
    }

    /// <inheritdoc cref="Button(string, TextStyle?, bool)"/>
    public Text Label(TextStyle style, string content = "") => sheet[$"{layer.Name}-label"].Text(style, content);

    /// <summary>A bar made of the part that is named after this one with "-fill".</summary>
    public SliderPlus Bar() => node.Add(new SliderPlus { img_Progress = sheet[$"{layer.Name}-fill"].Image });

    /// <summary>A <see cref="Bar"/> that is dragged by the part with "-handle".</summary>
    public SliderPlus Slider()
    {
        var slider = Bar();
        var fill = (LayerImage)slider.img_Progress;
        (fill.HitBox, fill.IsPointerTarget) = (fill.RectNode.Rect.Grown(Targets.SmallestSide / 2), true);
        slider.rectTransHandle = fill.Node.Attach(sheet[$"{layer.Name}-handle"].Node).AnchorAt(fill.RectNode.Pivot);
        return slider;
    }
}

using Wendle.Engine.UI;
using Wendle.Framework.Util;

namespace Wendle.Framework.UI;

/// <summary>A slider made of a fill image whose pivot is at its left edge, and perhaps a handle.</summary>
public class SliderPlus : Component
{
    public Image img_Progress = null!;
    public RectNode? rectTransHandle;
    public float value;
    public readonly MyVantEvent<float> OnChangeValued = new();

    public float Value { get => value; set => SetValue(value); }

    /// <summary>The value is not clamped.</summary>
    public void SetValue(float newValue)
    {
        value = newValue;
        img_Progress.FillAmount = newValue;
        rectTransHandle?.AnchoredPosition = new Vector2(img_Progress.RectNode.Width * newValue, 0);
        OnChangeValued.Raise(newValue);
    }

    protected override void OnStart()
    {
        var hub = EventListener.Execute(img_Progress);
        hub.OnDrag.Add(Follow);
        hub.OnDown.Add(Follow);
        SetValue(value);
    }

    private void Follow(PointerEvent pointer)
    {
        var track = img_Progress.RectNode;
        float x = track.ScreenToLocal(pointer.Position, pointer.PressCamera).X;
        if (x >= 0 && x <= track.Width)
            SetValue(x / track.Width);
    }
}

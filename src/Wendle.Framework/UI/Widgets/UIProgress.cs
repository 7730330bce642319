using Wendle.Engine.UI;
using Wendle.Framework.Core;

namespace Wendle.Framework.UI;

/// <summary>The one progress bar: a mask that uncovers a texture, which creeps along each time that the progress is set.</summary>
public class UIProgress : MonoSingleton<UIProgress>
{
    public float barUVSpeed = 0.3f;
    public Text txt_Title = null!;
    public RectNode maskRectTrans = null!;
    public RawImage barRawimg = null!;

    /// <summary>The mask's width when all is done; 0 for that of the bar.</summary>
    public float maskbaseWidth;

    private float progress;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = Math.Clamp(value, 0, 1);
            maskRectTrans.Width = progress * (maskbaseWidth > 0 ? maskbaseWidth : barRawimg.RectNode.Width);
            barRawimg.UvRect = barRawimg.UvRect.Moved(new Vector2(barUVSpeed * Clock.Delta, 0));
        }
    }

    public string Title { get => txt_Title.Content; set => txt_Title.Content = value; }
}

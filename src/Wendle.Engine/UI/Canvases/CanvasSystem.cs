namespace Wendle.Engine.UI;

/// <summary>Keeps every canvas on its camera, last thing before the frame is drawn.</summary>
internal sealed class CanvasSystem : IFrameSystem
{
    public List<Canvas> Canvases { get; } = [];

    public FramePhase Phase => FramePhase.Output;

    public void Step()
    {
        foreach (var canvas in Canvases)
            canvas.FollowCamera();
    }
}

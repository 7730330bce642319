/*
 * Takes one still from the blur camera each time the panel is shown, and frees it when the panel
 * is hidden or destroyed.
 */
namespace Wendle.Game.UI;

/// <summary>A blurred still of the room, behind the close-ups.</summary>
public sealed class UICtrl_ViewBlur : InstantPanel
{
    private const int SnapshotSize = 512;

    public RawImage rawImage = null!;

    private Camera blurCamera = null!;
    private Texture? renderTex;

    protected override void OnStart()
    {
        // This panel is the blur itself. With the flag set, SetBlur would call back into this same
        // panel.
        isShowBlur = false;
        blurCamera = SceneGlobalMgr.Ins.BlurCamera;
        // The still is square, so a square image shows it unstretched.
        rawImage.RectNode.Width = rawImage.RectNode.Height;
    }

    protected override void ShowView()
    {
        base.ShowView();
        rawImage.Texture = renderTex = blurCamera.RenderToTexture(SnapshotSize, SnapshotSize);
    }

    protected override void HideView()
    {
        base.HideView();
        ReleaseSnapshot();
    }

    protected override void OnDestroy() => ReleaseSnapshot();

    private void ReleaseSnapshot()
    {
        renderTex?.Dispose();
        // Clearing both references keeps the image off a disposed texture, and lets a destroy
        // after a hide release nothing twice.
        rawImage.Texture = renderTex = null;
    }
}

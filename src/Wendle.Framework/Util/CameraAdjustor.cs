namespace Wendle.Framework.Util;

/// <summary>Fits a camera to the design picture once, when it is created.</summary>
public sealed class CameraAdjustor : Component
{
    public Int2 designResolution = new(1080, 1920);

    /// <summary>Left unset, it is the camera on this node.</summary>
    public Camera? m_camera;

    public bool IsPad() => DeviceData.IsPad;

    /// <summary>A phone shows the design's whole width. A tablet shows its whole height, with a bar on each side.</summary>
    public void SetMatch(float resolution_x, float resolution_y)
    {
        var camera = m_camera ??= Node.Require<Camera>();
        float aspect = resolution_y / resolution_x;
        bool isPad = DeviceData.IsPadShaped(resolution_x, resolution_y);
        float width = isPad ? aspect * designResolution.X / designResolution.Y : 1;
        camera.Size = (isPad ? designResolution.Y : designResolution.X * resolution_y / resolution_x) / 2f / Screen.PixelsPerUnit;
        camera.Viewport = new Rect((1 - width) / 2, 0, width, 1);
    }

    protected override void OnCreate() => SetMatch(DeviceData.ScreenWidth, DeviceData.ScreenHeight);
}

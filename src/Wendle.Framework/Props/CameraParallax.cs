namespace Wendle.Framework.Props;

/// <summary>Moves layers by a share of the camera's movement. Its owner calls <see cref="OnUpdate"/>.</summary>
public sealed class CameraParallax : Component
{
    public Camera mainCamera = null!;
    public float smoothTime = 30;
    public ParallaxData[] parallaxDatas = [];

    private Vector3 lastCameraPosition;

    public void OnUpdate(float deltaTime)
    {
        var moved = (mainCamera.Node.Position - lastCameraPosition) * Math.Clamp(smoothTime * deltaTime, 0, 1);
        foreach (var group in parallaxDatas)
        {
            foreach (var layer in group.transArray)
                layer.Position += moved * (group.isFlip ? -group.speedRatio : group.speedRatio);
        }

        lastCameraPosition = mainCamera.Node.Position;
    }

    protected override void OnStart() => lastCameraPosition = mainCamera.Node.Position;

    /// <summary>Layers at one depth.</summary>
    [Serializable]
    public sealed class ParallaxData
    {
        public float speedRatio;

        /// <summary>Moves against the camera instead of with it.</summary>
        public bool isFlip;

        public Node[] transArray = [];
    }
}

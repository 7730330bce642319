namespace Wendle.Framework.Props;

/// <summary>Spins its node about one of the node's own axes.</summary>
public sealed class AudoRotate : Component
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public RotateDir rotateDir = RotateDir.X;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 10;

    public enum RotateDir
    {
        X,
        Y,
        Z,
    }

    protected override void OnFrame() => Node.Turn(Axes[(int)rotateDir], rotateSpeed * Clock.Delta);
}

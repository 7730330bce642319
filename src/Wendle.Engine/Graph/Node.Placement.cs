/*
 * Keeps a node's position, rotation and scale relative to its parent, and derives its world
 * placement from them. The setters go through Change, which marks the cached matrix of the node
 * and its descendants stale, and LocalToWorld rebuilds it when it is next read. A change to the
 * local fields or to the parent must therefore be followed by InvalidatePlacement.
 */
namespace Wendle.Engine.Graph;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isPlacementStale = true;

    /// <summary>
    /// Virtual because RectNode must also update its anchored position. Position and PlaceAt assign
    /// this property, not the field, for that reason.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees about each axis, read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>Degrees counter-clockwise about the view axis, read back in [0, 360).</summary>
    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the parent's turn, which the getter puts in front. With the parent at 90 degrees
        // and a value of 120 about the same axis, the local rotation becomes 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>
    /// Multiplied axis by axis up the ancestors, without regard to their rotations.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isPlacementStale)
            {
                // Points are row vectors, so the leftmost matrix applies first: scale, rotation,
                // translation, then the parent. With a scale of 2 and a position of (10, 0, 0),
                // the local point (1, 0, 0) lands at (12, 0, 0) in the parent.
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isPlacementStale = false;
            }

            return localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node about one of its own axes.</summary>
    public void Turn(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    /// <summary>
    /// Relink calls this on every change of parent; a plain node has no rectangle to refit.
    /// </summary>
    internal virtual void OnParentRectChanged()
    {
    }

    private void PlaceAt(Matrix4x4 world)
    {
        // SetParent calls this after relinking, so Parent is already the new one. If its matrix
        // has no inverse, as with a scale of zero, the world matrix is used as the local one.
        var local = Parent is not null && Matrix4x4.Invert(Parent.LocalToWorld, out var inverse) ? world * inverse : world;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
        LocalPosition = local.Translation;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidatePlacement();
    }

    private void InvalidatePlacement()
    {
        // Reading a node's matrix refreshes its ancestors too, so below a stale node all are stale
        // already and the walk can stop. Moving a node many times between reads costs one walk.
        if (isPlacementStale)
            return;

        isPlacementStale = true;
        foreach (var child in children)
            child.InvalidatePlacement();
    }
}

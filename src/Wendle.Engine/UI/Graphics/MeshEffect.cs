namespace Wendle.Engine.UI;

/// <summary>Rewrites the mesh of the graphic beside it. Effects run in the order that they were added.</summary>
public abstract class MeshEffect : Component
{
    public Graphic? Graphic => Node.Get<Graphic>();

    /// <summary>Changes the triangles in place. Invalidate the <see cref="Graphic"/> to have it called again.</summary>
    public abstract void Modify(List<MeshVertex> triangles);

    protected internal override void OnEnable() => Graphic?.Invalidate();

    protected internal override void OnDisable() => Graphic?.Invalidate();
}

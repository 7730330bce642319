namespace Wendle.Engine.Rendering;

/// <summary>Draws a mesh in the world, with its material's texture and colour.</summary>
public sealed class MeshRenderer : Drawable
{
    private Mesh? mesh;

    public Mesh? Mesh { get => mesh; set => SetLook(ref mesh, value); }

    protected internal override Rect Bounds => mesh?.Bounds ?? default;

    protected internal override int Version => HashCode.Combine(base.Version, MaterialView.Texture, MaterialView.Texture?.Version);

    protected internal override void Draw(Painter painter) => painter.DrawMesh(mesh!.Triangles, MaterialView.Texture);
}

using System.Runtime.InteropServices;

namespace Wendle.Engine.UI;

/// <summary>
/// Something drawn in a rectangle of the interface, which the pointer can hit. Its looks are a mesh that is rebuilt only after
/// <see cref="Drawable.Invalidate"/> or a change of size; a subclass may draw in a quicker way while no <see cref="MeshEffect"/> runs.
/// </summary>
public abstract class Graphic : Drawable
{
    [NotCopied]
    private readonly List<MeshVertex> mesh = [];

    [NotCopied]
    private int? meshVersion;

    [NotCopied]
    private Color stateTint = Color.White;

    private Rect meshBounds;

    public bool IsPointerTarget { get; set; } = true;

    /// <summary>Hides the graphic from the eye and the pointer without disabling it.</summary>
    public bool Cull { get; set; }

    /// <summary>What the mesh's texture coordinates refer to.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The triangles after all effects, brought up to date.</summary>
    public ReadOnlySpan<MeshVertex> Mesh
    {
        get
        {
            RefreshMesh();
            return CollectionsMarshal.AsSpan(mesh);
        }
    }

    /// <summary>The pressed or disabled look of a control, apart from the colour that the game sets.</summary>
    internal Color StateTint { get => stateTint; set => SetLook(ref stateTint, value); }

    protected internal sealed override Rect Bounds
    {
        get
        {
            if (Cull || Node.Get<ShapeMask>() is { Enabled: true, ShowsShape: false })
                return default;
            if (!HasEffects && DirectBounds is { } bounds)
                return bounds;

            RefreshMesh();
            return meshBounds;
        }
    }

    protected internal override int Version => HashCode.Combine(base.Version, RectNode.Rect, MainTexture?.Version);

    /// <summary>The box that <see cref="DrawDirectly"/> touches, or null to have the mesh drawn.</summary>
    protected virtual Rect? DirectBounds => null;

    private bool HasEffects
    {
        get
        {
            for (int i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is MeshEffect { IsRunning: true })
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether the pointer at a screen point is on the graphic: by default, anywhere in its rectangle.</summary>
    public virtual bool IsHit(Vector2 screenPoint, Camera camera) => RectNode.Covers(camera.ScreenToWorld(screenPoint));

    /// <summary>Whether a point in the rectangle is part of the graphic's shape, for a mask.</summary>
    internal virtual bool IsSolidAt(Vector2 localPoint) => true;

    protected internal sealed override void Draw(Painter painter)
    {
        painter.Tint *= stateTint;
        if (!HasEffects && DirectBounds is not null)
            DrawDirectly(painter);
        else
            DrawMesh(painter, Mesh);
    }

    /// <summary>Adds triangles in the node's space. The graphic's colour multiplies theirs when they are drawn.</summary>
    protected virtual void BuildMesh(List<MeshVertex> triangles) => triangles.AddQuad(RectNode.Rect, Rect.Unit, Color.White);

    /// <summary>Draws what <see cref="BuildMesh"/> would give, without the mesh.</summary>
    protected virtual void DrawDirectly(Painter painter) => DrawMesh(painter, Mesh);

    protected virtual void DrawMesh(Painter painter, ReadOnlySpan<MeshVertex> triangles) => painter.DrawMesh(triangles, MainTexture);

    private void RefreshMesh()
    {
        if (meshVersion == Version)
            return;

        mesh.Clear();
        BuildMesh(mesh);
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is MeshEffect { IsRunning: true } effect)
                effect.Modify(mesh);
        }

        (meshBounds, meshVersion) = (mesh.Bounds(), Version);
    }
}

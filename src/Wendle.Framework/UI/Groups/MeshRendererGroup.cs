/*
 * Gathers the mesh renderers of the node, and by default of its active descendants, and writes one
 * colour into their property blocks. DoFade goes through the Color setter at every step. Gathering
 * does not apply the colour, so newly found meshes take it at the next set.
 */
using Wendle.Framework.Util;

namespace Wendle.Framework.UI;

/// <summary>Tints and fades a set of meshes as one, without touching their materials.</summary>
public sealed class MeshRendererGroup : Component
{
    public MeshRenderer[] meshRenderers = [];

    [NotCopied]
    private readonly PropertyBlock block = new();

    private bool includeChild = true;
    private Color color = Color.White;

    /// <summary>Also takes the meshes of the active descendants.</summary>
    public bool IncludeChild
    {
        get => includeChild;
        set
        {
            includeChild = value;
            InitComponents();
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            foreach (var mesh in meshRenderers)
            {
                // The one block is shared by all the meshes, so it is filled from each mesh first;
                // otherwise a mesh would receive the properties of the one before it.
                mesh.ReadProperties(block);
                block.SetColor(ShaderParamUtility.Color, value);
                mesh.WriteProperties(block);
            }
        }
    }

    public void InitComponents() => meshRenderers = [.. MeshesOf(Node)];

    public Tween DoFade(float endAlpha, float duration) =>
        Tween.To(this, () => color.A, alpha => Color = color.WithAlpha(alpha), endAlpha, duration);

    protected override void OnChildrenChanged() => InitComponents();

    /// <summary>
    /// An inactive child cuts off its whole branch, active grandchildren included.
    /// </summary>
    private IEnumerable<MeshRenderer> MeshesOf(Node node) =>
        node.GetAll<MeshRenderer>().Concat(node.Children.Where(child => includeChild && child.IsActive).SelectMany(MeshesOf));
}

/*
 * Resolves each parameter on its own: the block's value if it has one, else the material's, else
 * the parameter's default.
 */
namespace Wendle.Engine.Rendering;

/// <summary>A material as one drawable sees it, through its property block.</summary>
internal readonly record struct MaterialView(Material? Material, PropertyBlock? Block)
{
    public bool IsEmpty => Material is null or { IsEmpty: true } && Block is null or { IsEmpty: true };

    public Texture? Texture => SourceOf(MaterialParameter.MainTexture)?.GetTexture(MaterialParameter.MainTexture);

    public Color Tint
    {
        get
        {
            var color = Vector(MaterialParameter.Color);
            // The two alphas multiply, so 0.5 and 0.5 give 0.25.
            return new(color.X, color.Y, color.Z, color.W * Float(MaterialParameter.Alpha));
        }
    }

    public Vector4 Vector(int id) => SourceOf(id)?.GetVector(id) ?? MaterialParameter.DefaultOf(id);

    public float Float(int id) => Vector(id).X;

    /// <summary>
    /// Has counts a texture set to null, so a block can hide the material's texture with none.
    /// </summary>
    private ParameterSet? SourceOf(int id) => Block?.Has(id) == true ? Block : Material;
}

namespace Wendle.Engine.Rendering;

public abstract partial class Drawable
{
    private Material? material;

    [NotCopied]
    private bool ownsMaterial;

    [NotCopied]
    private PropertyBlock? block;

    /// <summary>The material in use, which other drawables may be using too; null draws the picture as it is.</summary>
    public Material? SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>A material for this drawable alone. On first use it is made as a copy of the shared one.</summary>
    public Material Material
    {
        get
        {
            if (ownsMaterial)
                return material!;
            var own = new Material();
            if (material is not null)
                own.CopyFrom(material);
            return Material = own;
        }
        set => (material, ownsMaterial) = (value, true);
    }

    internal MaterialView MaterialView => new(material, block);

    /// <summary>What the material does to the picture in this frame.</summary>
    internal Look Look => MaterialView.IsEmpty ? default : Look.Of(MaterialView, Clock.Time);

    /// <summary>Fills a block with the values that override this drawable's material.</summary>
    public void ReadProperties(PropertyBlock into) => into.CopyFrom(block ??= new PropertyBlock());

    /// <summary>Overrides the material with a copy of a block's values.</summary>
    public void WriteProperties(PropertyBlock from) => (block ??= new PropertyBlock()).CopyFrom(from);
}

namespace Wendle.Engine.Rendering;

/// <summary>How a drawable's picture is coloured, slid and bent. Several drawables may share one.</summary>
public sealed class Material : ParameterSet
{
    public Color Color
    {
        get => GetColor(MaterialParameter.Color);
        set => SetColor(MaterialParameter.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MaterialParameter.MainTexture);
        set => SetTexture(MaterialParameter.MainTexture, value);
    }

    /// <summary>How far the picture is slid left and down, in its own widths and heights, wrapping round.</summary>
    public Vector2 TextureOffset
    {
        get
        {
            var placement = GetVector(MaterialParameter.TilingAndOffset);
            return new(placement.Z, placement.W);
        }
        set => SetVector(MaterialParameter.TilingAndOffset, GetVector(MaterialParameter.TilingAndOffset) with { Z = value.X, W = value.Y });
    }
}

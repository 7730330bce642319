namespace Wendle.Framework.Props;

/// <summary>Slides the texture across what its node draws.</summary>
public sealed class ScrollUV : UpdateClient
{
    /// <summary>In texture widths a second.</summary>
    public float offXSpeed = 0.05f;

    /// <summary>In texture heights a second.</summary>
    public float offYSpeed = 0.04f;

    [NotCopied]
    private readonly PropertyBlock block = new();

    private Drawable? renderer;
    private Vector2 offset;

    public override void OnUpdate(float deltaTime)
    {
        offset += new Vector2(offXSpeed, offYSpeed) * deltaTime;
        block.SetVector(MaterialParameter.TilingAndOffset, new Vector4(1, 1, offset.X, offset.Y));
        renderer?.WriteProperties(block);
    }

    protected override void OnStart()
    {
        renderer = Node.Require<Drawable>();
        if (renderer is SpriteRenderer { Sprite: { } sprite })
            block.SetTexture(MaterialParameter.MainTexture, sprite.Texture);
    }
}

namespace Wendle.Game.Kit;

/// <summary>The call that makes a layer of a wall a source of steam, smoke, dust or motes.</summary>
public static class Emitters
{
    /// <summary>How much wider a puff is at the end of its life than at its birth.</summary>
    private const float Spreading = 1.6f;

    /// <summary>
    /// Gives off copies of the layer's picture, <paramref name="rate"/> a second, from where it lies: each drifts up, spreads and
    /// fades over <paramref name="lifetime"/> seconds. The layer itself is no longer drawn. It starts switched off, since what
    /// steams or smokes is usually switched on by a step: set <see cref="ParticleEmitter.IsEmitting"/>, from a save too.
    /// </summary>
    public static ParticleEmitter Emits(this Prop prop, float rate, float lifetime = 2)
    {
        var picture = prop.Layer.Sprite ?? throw new InvalidOperationException($"The layer {prop.Layer.Name} has no picture to give off.");
        prop.Sprite.Enabled = false;
        float width = picture.Size.X / Screen.PixelsPerUnit;
        var emitter = new ParticleEmitter
        {
            Sprite = picture,
            Rate = rate,
            Lifetime = lifetime,
            StartSize = width,
            EndSize = width * Spreading,
            Speed = width,
            Area = new Vector2(width / 2, 0),
            IsEmitting = false,
        };

        // A node of its own, just after the layer's, so that the puffs keep the layer's place in the drawing.
        prop.Node.AddChild($"{prop.Layer.Name}-puffs").Add(emitter);
        return emitter;
    }
}

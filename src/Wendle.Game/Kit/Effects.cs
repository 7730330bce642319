namespace Wendle.Game.Kit;

/// <summary>The templates of the two effects that answer the pointer.</summary>
internal static class Effects
{
    public static Node Tap()
    {
        var node = new Node("Tap");
        node.Add(new SpriteRenderer { Sprite = Art.Sprite("common/hud#ripple"), Order = DrawOrder.TapEffect });
        node.Add<Ripple>();
        return node;
    }

    public static Node PickUp()
    {
        var node = new Node("Pick-up");
        node.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite("common/hud#mote"),
            Order = DrawOrder.PickUpEffect,
            Burst = 8,
            Rate = 50,
            Lifetime = 0.4f,
            Speed = 2.6f,
            Spread = 360,
            StartSize = 0.55f,
            EndSize = 0.1f,
        });
        node.Add(new SpriteRenderer { Sprite = Art.Sprite("common/hud#spark"), Order = DrawOrder.PickUpEffect });
        return node;
    }

    /// <summary>Spreads, fades and removes itself.</summary>
    private sealed class Ripple : Component
    {
        private const float Seconds = 0.4f;

        protected override void OnCreate()
        {
            Node.LocalScale = new Vector3(0.3f);
            Node.ScaleTo(1, Seconds);
            Node.FadeTo(0, Seconds).Eased(Ease.InQuad).Then(Node.Destroy);
        }
    }
}

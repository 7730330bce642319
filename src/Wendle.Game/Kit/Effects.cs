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

    /// <summary>
    /// Shows a tap's ripple at a point, on a ripple that has finished if the last taps left one, so that tapping makes no garbage.
    /// </summary>
    internal static void ShowTap(Node template, List<Node> ripples, Vector2 position)
    {
        var ripple = FinishedRipple(ripples);
        if (ripple is null)
        {
            ripple = template.Copy();
            ripples.Add(ripple);
        }

        ripple.Position = position.WithZ();
        ripple.Require<Ripple>().Play();
    }

    private static Node? FinishedRipple(List<Node> ripples)
    {
        ripples.RemoveAll(static ripple => !ripple.IsAlive);
        foreach (var ripple in ripples)
        {
            if (!ripple.IsActive)
                return ripple;
        }
        return null;
    }

    /// <summary>Spreads and fades, then hides itself until the next tap.</summary>
    private sealed class Ripple : Component
    {
        private const float Seconds = 0.4f, FirstScale = 0.3f;

        private float elapsed;

        public void Play()
        {
            elapsed = 0;
            Node.IsActive = true;
            Show();
        }

        protected override void OnFrame()
        {
            elapsed += Clock.Delta;
            Show();
            if (elapsed >= Seconds)
                Node.IsActive = false;
        }

        private void Show()
        {
            float t = Math.Clamp(elapsed / Seconds, 0, 1);
            Node.LocalScale = new Vector3(float.Lerp(FirstScale, 1, Ease.OutQuad.Apply(t)));
            Node.Opacity = 1 - Ease.InQuad.Apply(t);
        }
    }
}

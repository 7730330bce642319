namespace Wendle.Game.Kit;

/// <summary>What the player aims at.</summary>
public static class Targets
{
    /// <summary>In screen pixels.</summary>
    public const float SmallestSide = 96;

    /// <summary>Shows a hidden pick-up at the moment of the right drop, so that no save can come between the two.</summary>
    public static InterableDropTip Reveals(this InterableDropTip target, InterableGet pickUp)
    {
        target.OnDropItemEvent += (_, _) => pickUp.SetVisable(true);
        return target;
    }

    /// <summary>No pixel hunts: a box that is at least the smallest size.</summary>
    public static Rect Fair(Rect hit) => Rect.Around(hit.Center, Vector2.Max(hit.Size, new Vector2(SmallestSide)));
}

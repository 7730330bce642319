namespace Wendle.Game.Kit;

/// <summary>No pixel hunts.</summary>
public static class Targets
{
    /// <summary>In screen pixels.</summary>
    public const float SmallestSide = 96;

    public static Rect Fair(Rect hit) => Rect.Around(hit.Center, Vector2.Max(hit.Size, new Vector2(SmallestSide)));
}

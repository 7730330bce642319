namespace Wendle.Game.Kit.Gestures;

/// <summary>The axes along which a <see cref="SwipeReader"/> reads, and the one that wins a tie.</summary>
public enum SwipeAxes
{
    /// <summary>Either; when the two movements are equal, the swipe is vertical.</summary>
    Both,

    /// <summary>Either; when the two movements are equal, the swipe is horizontal.</summary>
    BothLevelFirst,

    Horizontal,

    Vertical,
}

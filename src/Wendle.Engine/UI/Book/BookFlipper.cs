namespace Wendle.Engine.UI;

/// <summary>Turns the papers of the <see cref="CurlBook"/> on its node by itself.</summary>
public sealed class BookFlipper : Component
{
    [NotCopied]
    private int? destination;

    public float FlipSeconds { get; set; } = 0.6f;

    /// <summary>The time for each paper when leafing through to another.</summary>
    public float LeafSeconds { get; set; } = 0.22f;

    private CurlBook Book => Node.Require<CurlBook>();

    /// <summary>Returns whether a paper began to turn.</summary>
    public bool FlipForward() => Book.Flip(isForward: true, FlipSeconds);

    /// <summary>Returns whether a paper began to turn.</summary>
    public bool FlipBack() => Book.Flip(isForward: false, FlipSeconds);

    /// <summary>Leafs through to a paper, after any that is turning has come to rest.</summary>
    public void FlipTo(int paper)
    {
        if (destination is null)
            Book.FlipCompleted += LeafOn;
        destination = Math.Clamp(paper, 0, Book.Papers.Count);
        if (!Book.IsFlipping)
            LeafOn();
    }

    private void LeafOn()
    {
        if (destination != Book.CurrentPaper)
        {
            Book.Flip(destination > Book.CurrentPaper, LeafSeconds);
            return;
        }
        destination = null;
        Book.FlipCompleted -= LeafOn;
    }
}

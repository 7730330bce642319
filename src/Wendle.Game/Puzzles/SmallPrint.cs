namespace Wendle.Game.Puzzles;

/// <summary>
/// Whether the small print of a page would be too small to read in the window as it is drawn now. A page of small print then opens
/// in its fair copy, which the magnifier otherwise shows.
/// </summary>
public static class SmallPrint
{
    /// <summary>The smallest lettering on the pages that matter, in pixels of the screen.</summary>
    private const float Size = 26;

    /// <summary>In pixels of the window.</summary>
    private const float LeastLegible = 12;

    public static bool WouldNotRead => App.Current.Renderer.Scale * Size < LeastLegible;
}

namespace Wendle.Playing.Walkthroughs;

public sealed partial class FiveWalkthrough
{
    /// <summary>The river, from the word tree to the crossing.</summary>
    public void PlayTheRiver()
    {
    }
}

namespace Wendle.Playing.Walkthroughs;

public sealed partial class FiveWalkthrough
{
    /// <summary>The shrine, from the sword in the stone to the jade mirror.</summary>
    public void PlayTheShrine()
    {
    }
}

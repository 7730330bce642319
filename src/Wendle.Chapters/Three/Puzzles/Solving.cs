namespace Wendle.Chapters.Three.Puzzles;

/// <summary>What the chapter's puzzles do alike once they are solved.</summary>
internal static class Solving
{
    /// <summary>
    /// Finishes a puzzle whose hint a save may have come before: a puzzle that records itself solved at once and completes its
    /// hint only when its sequence ends calls this both then and when it is restored solved.
    /// </summary>
    public static void FinishOnce(this IADable puzzle, HintId hint)
    {
        if (Play.IsHintComplete(hint))
            puzzle.WithdrawSkip();
        else
            puzzle.Finish(hint);
    }
}

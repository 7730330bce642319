namespace Wendle.Game.Puzzles;

/// <summary>The steps that every puzzle takes in the same way, be it a panel or a part of a room.</summary>
public static class PuzzleSteps
{
    public static void OfferSkip(this IADable puzzle)
    {
        if (!puzzle.IsComplete)
            UICtrl.Ins.UI_AdSkipCtrl.AddADGo(puzzle);
    }

    public static void WithdrawSkip(this IADable puzzle) => UICtrl.Ins.UI_AdSkipCtrl.RemoveADGo(puzzle);

    /// <summary>Marks the puzzle solved and completes its hint, which saves the scene.</summary>
    public static void Finish(this IADable puzzle, HintId hintID)
    {
        puzzle.IsComplete = true;
        puzzle.WithdrawSkip();
        Play.CompleteHint(hintID);
    }

    public static void RestoreCompletion(this IADable puzzle, string key)
    {
        if (SerializableDataBase.TryLoad(key, out SerializationFeatureData? record))
            puzzle.IsComplete = record.IsComplete;
    }

    public static void SaveCompletion(this IADable puzzle, string key) =>
        new SerializationFeatureData { IsComplete = puzzle.IsComplete }.Save(key);
}

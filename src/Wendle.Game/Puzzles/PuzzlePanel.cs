namespace Wendle.Game.Puzzles;

/// <summary>A close-up puzzle that saves whether it is solved, and starts either solved or freshly set up.</summary>
public abstract class PuzzlePanel : SkippablePanel, ISerializationData
{
    public virtual void RestoneData() => this.RestoreCompletion(GetUUID());

    public virtual void SaveData() => this.SaveCompletion(GetUUID());

    public virtual string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        if (IsComplete)
            ShowSolved();
        else
            SetUp();
    }

    /// <summary>Shuffles the pieces and binds them to the pointer.</summary>
    protected abstract void SetUp();

    /// <summary>Shows the final picture at once, with no sound and no event.</summary>
    protected abstract void ShowSolved();
}

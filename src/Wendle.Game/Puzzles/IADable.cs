namespace Wendle.Game.Puzzles;

/// <summary>A puzzle that the skip offer can finish or start again.</summary>
public interface IADable
{
    /// <summary>The offer shows a reset button too.</summary>
    bool RequestReset { get; set; }

    bool IsComplete { get; set; }

    /// <summary>Finishes the puzzle as if the player had solved it.</summary>
    void DoComplete();

    void ResetState();
}

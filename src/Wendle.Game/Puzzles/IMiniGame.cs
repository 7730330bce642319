namespace Wendle.Game.Puzzles;

/// <summary>
/// A puzzle that moves of itself while it is played, such as a game of catching or of physics. It says when it is in play,
/// which is when it costs the most, so that its cost can be measured then.
/// </summary>
public interface IMiniGame
{
    bool IsInPlay { get; }
}

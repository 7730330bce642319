namespace Wendle.Game;

/// <summary>The id of a row of the tip table. The baker names each one; it becomes a number only where rows and saves are read.</summary>
public enum TipId
{
}

namespace Wendle.Game.Save;

/// <summary>The record of a puzzle that saves only whether it is solved.</summary>
public sealed class SerializationFeatureData : SerializableDataBase
{
    public bool IsComplete;
}

namespace Wendle.Game.Save;

/// <summary>A component whose state the scene save keeps. It must be in the scene, active or not, when the scene loads.</summary>
public interface ISerializationData
{
    /// <summary>Applies the component's record, if there is one. Runs before any start hook.</summary>
    void RestoneData();

    void SaveData();

    /// <summary>The record's key. Saved games hold it, so it never changes.</summary>
    string GetUUID();
}

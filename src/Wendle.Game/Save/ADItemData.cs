namespace Wendle.Game.Save;

/// <summary>How far the player is with one hint.</summary>
public sealed class ADItemData(int id, int room, bool unLock, bool isComplete)
{
    public int ID = id;

    /// <summary>The room plus one, or 0 for every room.</summary>
    public int Room = room;

    public bool UnLock = unLock;
    public bool IsComplete = isComplete;

    public ADItemData()
        : this(0, 0, false, false)
    {
    }
}

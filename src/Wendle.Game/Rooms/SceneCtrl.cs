namespace Wendle.Game.Rooms;

/// <summary>Shows one wall of one room at a time, and remembers where the player has been.</summary>
public sealed class SceneCtrl : MonoSingleton<SceneCtrl>, ISerializationData
{
    /// <summary>The children of a room are its walls.</summary>
    public Node[] sceneRooms = [];

    /// <summary>The view, as (room, wall).</summary>
    public Int2 sceneIndex;

    private readonly List<int> listFirstFlagRoom = [];
    private List<int> listFirstFlagScene = [];

    public event Action<int, int>? OnMoveScene;

    /// <summary>The first visit of a view in this saved game.</summary>
    public event Action<int, int>? OnMoveFirstScene;

    /// <summary>The first visit of a room since the scene was loaded.</summary>
    public event Action<int>? OnMoveFirstRoom;

    public Int2 SceneIndex => sceneIndex;

    /// <summary>Shows a view. An index past either end wraps round to the other.</summary>
    public void MoveToScene(int roomIndex, int wallIndex)
    {
        int room = Wrap(roomIndex, sceneRooms.Length);
        var walls = sceneRooms[room].Children;
        int wall = Wrap(wallIndex, walls.Count);
        sceneIndex = new Int2(room, wall);

        // The wall is chosen before its room is, so that no other wall of the room wakes on the way.
        ActivateOnly(walls, wall);
        ActivateOnly(sceneRooms, room);
        OnMoveScene?.Invoke(room, wall);

        int roomKey = (SceneManagerBase.Chapter.SceneIndex * 100) + (room * 10);
        if (IsFirst(listFirstFlagScene, roomKey + wall))
            OnMoveFirstScene?.Invoke(room, wall);
        if (IsFirst(listFirstFlagRoom, roomKey))
            OnMoveFirstRoom?.Invoke(room);
    }

    public void SceneToLeft() => MoveToScene(sceneIndex.X, sceneIndex.Y - 1);

    public void SceneToRight() => MoveToScene(sceneIndex.X, sceneIndex.Y + 1);

    public int GetRoomLength() => sceneRooms.Length;

    public int GetRoomWallLength(int targetRoom)
    {
        if (targetRoom >= 0 && targetRoom < sceneRooms.Length)
            return sceneRooms[targetRoom].Children.Count;

        MyLog.LogError("超出索引:" + targetRoom);
        return 0;
    }

    public int GetRoomWall() => (sceneIndex.X * 10) + sceneIndex.Y;

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationSceneData? record))
            (sceneIndex, listFirstFlagScene) = (record.SceneIndex, record.ListFirstFlagScene);
    }

    public void SaveData() =>
        new SerializationSceneData { SceneIndex = sceneIndex, ListFirstFlagScene = listFirstFlagScene }.Save(GetUUID());

    public string GetUUID() => SaveKey.Plain(this);

    protected override void OnStart() => StartRoutine(IEShowFirstView());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (OnMoveScene, OnMoveFirstScene, OnMoveFirstRoom) = (null, null, null);
    }

    private static int Wrap(int index, int count) => index >= count ? 0 : index < 0 ? count - 1 : index;

    private static void ActivateOnly(IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].IsActive = i == index;
    }

    private static bool IsFirst(List<int> visited, int key)
    {
        if (visited.Contains(key))
            return false;

        visited.Add(key);
        return true;
    }

    /// <summary>A frame late, so that every start hook has subscribed.</summary>
    private IEnumerator<Wait?> IEShowFirstView()
    {
        yield return Wait.NextFrame;
        MoveToScene(sceneIndex.X, sceneIndex.Y);
    }

    public sealed class SerializationSceneData : SerializableDataBase
    {
        public new Int2 SceneIndex;
        public List<int> ListFirstFlagScene = [];
    }
}

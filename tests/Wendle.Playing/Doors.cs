namespace Wendle.Playing;

/// <summary>The doors between a chapter's rooms, as the player sees them: each lies on a wall and leads to another room.</summary>
public static class Doors
{
    /// <summary>The wall and the name of the first door on the shortest way between two rooms, through doors that are there.</summary>
    public static (int Wall, string Door)? FirstStep(int from, int to)
    {
        var doors = All().ToLookup(door => door.Room);
        var firsts = new Dictionary<int, (int Wall, string Door)?> { [from] = null };
        var reached = new Queue<int>([from]);
        while (reached.TryDequeue(out int room))
        {
            foreach (var door in doors[room].Where(door => !firsts.ContainsKey(door.To)))
            {
                firsts[door.To] = firsts[room] ?? (door.Wall, door.Name);
                if (door.To == to)
                    return firsts[to];
                reached.Enqueue(door.To);
            }
        }

        return null;
    }

    private static IEnumerable<(int Room, int Wall, string Name, int To)> All() =>
        from room in SceneCtrl.Ins.sceneRooms.Index()
        from wall in room.Item.Children.Index()
        from door in wall.Item.GetAllBelow<SwitchScene>()
        where IsThere(door.Node, wall.Item) && door.targetRoomWall.X != room.Index
        select (room.Index, wall.Index, door.Name, door.targetRoomWall.X);

    /// <summary>A door on a wall out of view is inactive with its wall, but one that the chapter has hidden is inactive itself.</summary>
    private static bool IsThere(Node door, Node wall)
    {
        for (var node = door; node != wall; node = node.Parent!)
        {
            if (!node.IsActive)
                return false;
        }

        return true;
    }
}

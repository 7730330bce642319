namespace Wendle.Game.Kit;

/// <summary>A room being built. Its walls follow each other from left to right in the order added.</summary>
public sealed class Room(Node node, string folder)
{
    public Wall AddWall(string drawing) => AddWall(Art.Drawing($"{folder}/{drawing}"));

    public Wall AddWall(Drawing drawing)
    {
        var wall = new Wall(drawing, node);
        wall.Node.IsActive = false;
        return wall;
    }
}

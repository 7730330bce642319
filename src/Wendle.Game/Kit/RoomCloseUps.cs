namespace Wendle.Game.Kit;

/// <summary>Builds the close-ups that open in the room itself, over a wall, rather than in the interface.</summary>
public static class RoomCloseUps
{
    /// <summary>Over the wall's own layers and under the room's lights, which fall on a close-up as on the rest of the room.</summary>
    public const int Order = 5000;

    /// <summary>
    /// Makes a drawing a close-up that <paramref name="feature"/> shows over this wall. Its layers are <see cref="Prop"/>s, and
    /// nothing behind it takes a tap while it is open. A drawing without a folder is the wall's chapter's own.
    /// </summary>
    public static Wall AddCloseUp(this Wall wall, string drawing, GoFeatureBase feature) =>
        wall.AddCloseUp(Art.Drawing(drawing.Contains('/') ? drawing : $"{FolderOf(wall)}/{drawing}"), feature);

    /// <inheritdoc cref="AddCloseUp(Wall, string, GoFeatureBase)"/>
    public static Wall AddCloseUp(this Wall wall, Drawing drawing, GoFeatureBase feature)
    {
        var closeUp = new Wall(drawing, wall.Node);
        closeUp.Node.IsActive = false;
        closeUp.Node.Add(new SortingGroup { Order = Order });
        closeUp.Node.Add(new BoxCollider2D { Size = Screen.Size / Screen.PixelsPerUnit });
        closeUp.Node.Add(feature);
        return closeUp;
    }

    private static string FolderOf(Wall wall) => wall.Drawing.Name.Split('/')[0];
}

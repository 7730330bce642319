namespace Wendle.Chapters.Four;

/// <summary>The views that the chapter's steps name, as (room, wall).</summary>
public static class Views
{
    public static Int2 MuralHall => new(0, 0);

    public static Int2 TempleGarden => new(0, 1);

    public static Int2 Rockery => new(0, 2);

    public static Int2 PaintedWell => new(1, 0);

    public static Int2 PaintedWall => new(1, 1);

    public static Int2 Pavilion => new(1, 2);
}

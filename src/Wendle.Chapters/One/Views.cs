namespace Wendle.Chapters.One;

/// <summary>The views that the chapter's steps and doors name, as (room, wall).</summary>
public static class Views
{
    public static Int2 TallClock => new(0, 0);

    public static Int2 Mirror => new(0, 1);

    public static Int2 Desk => new(1, 0);

    public static Int2 YardDoor => new(1, 2);

    public static Int2 Bicycle => new(2, 0);
}

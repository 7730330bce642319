namespace Wendle.Chapters.Two;

/// <summary>The views that the chapter's steps and doors name, as (room, wall).</summary>
public static class Views
{
    public static Int2 Desk => new(0, 0);

    public static Int2 Tank => new(0, 1);

    public static Int2 Shelf => new(0, 2);

    public static Int2 Cabinet => new(1, 0);

    /// <summary>The round window, where the chapter ends.</summary>
    public static Int2 Window => new(1, 1);

    public static Int2 StarDoor => new(2, 0);

    /// <summary>The dynamo, whose hum is heard only here.</summary>
    public static Int2 Engine => new(2, 1);

    public static Int2 StarDesk => new(2, 2);
}

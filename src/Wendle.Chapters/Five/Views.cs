namespace Wendle.Chapters.Five;

/// <summary>The views that the chapter's steps and doors name, as (room, wall).</summary>
public static class Views
{
    public static Int2 Photos => new(0, 0);

    public static Int2 Kitchen => new(0, 1);

    public static Int2 Television => new(0, 2);

    public static Int2 Hall => new(0, 3);

    public static Int2 Bed => new(1, 0);

    public static Int2 Desk => new(1, 1);

    public static Int2 Waterfall => new(2, 0);

    public static Int2 Bridge => new(2, 2);

    public static Int2 ShrineDoors => new(3, 0);

    public static Int2 Altar => new(3, 2);
}

namespace Wendle.Chapters.Three;

/// <summary>The views that the chapter's steps and doors name, as (room, wall).</summary>
public static class Views
{
    public static Int2 Stage => new(0, 0);

    public static Int2 Corner => new(0, 1);

    public static Int2 Shelves => new(0, 2);

    public static Int2 CourtDoor => new(0, 3);

    public static Int2 Desk => new(1, 0);

    public static Int2 OfficeWindow => new(1, 1);

    public static Int2 Safe => new(1, 2);

    public static Int2 OfficeDoor => new(1, 3);

    public static Int2 Sinks => new(2, 0);

    public static Int2 WashDoor => new(2, 1);

    public static Int2 Mural => new(3, 0);

    public static Int2 Beds => new(3, 1);

    public static Int2 NapCabinet => new(3, 2);

    public static Int2 PrizeCabinet => new(3, 3);

    public static Int2 Burner => new(4, 0);

    public static Int2 Altar => new(4, 1);

    /// <summary>The court, which shares the activity room's hints.</summary>
    public const int Court = 4;
}

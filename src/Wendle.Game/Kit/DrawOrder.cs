namespace Wendle.Game.Kit;

/// <summary>What is drawn over the walls, from back to front. The lights lie between the walls and all of these.</summary>
public static class DrawOrder
{
    public const int Backdrop = 9200;
    public const int TapEffect = 9250;
    public const int PickUpEffect = Canvas.DefaultOrder + 1000;
}

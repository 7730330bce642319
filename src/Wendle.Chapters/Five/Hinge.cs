namespace Wendle.Chapters.Five;

/// <summary>
/// A door whose shut and open looks are drawn side by side rather than inside one layer. The door itself is kept on a node of
/// its own beside them, so that hiding either look never hides the door.
/// </summary>
internal static class Hinge
{
    /// <summary>A door that starts locked, and while it is locked answers a tap on it with <paramref name="lockedTip"/>.</summary>
    public static InterableSwap Door(Wall wall, string closed, string open, string sound, TipId lockedTip = 0)
    {
        var door = new InterableSwap { swapClose = Look(wall[closed]), swapOpen = Look(wall[open]), swapAudioClip = sound, canSwap = false };
        door.swapClose.OnClickEvent.Add(() => Play.BlinkTip(door.canSwap ? 0 : lockedTip, door.swapClose.Node));
        return wall.Node.AddChild($"{closed}-door").Add(door);
    }

    private static SwapItem Look(Prop look)
    {
        look.Solid();
        return look.Node.Get<SwapItem>() ?? look.Node.Add(new SwapItem());
    }
}

/*
 * Defines chapter one's scene through a callback that makes the close-ups first, because the hall
 * and the back room take them, then builds the rooms and gives the manager its backdrop.
 */
using Wendle.Chapters.One.CloseUps;
using Wendle.Chapters.One.Rooms;

namespace Wendle.Chapters.One;

/// <summary>Chapter one, Sound: the old house.</summary>
public static class ChapterOne
{
    public static SceneDefinition Definition { get; } = ChapterKit.Define<SceneManager_One>("One", "one", (kit, manager) =>
    {
        var closeUps = new OneCloseUps(kit);
        new Hall(kit, manager, closeUps).Build();
        new BackRoom(kit, manager, closeUps).Build();
        new Yard(kit, manager).Build();
        manager.go_storyBg = kit.AddBackdrop("house-front").Node;
    });
}

/*
 * Defines the chapter's scene by building its five rooms in turn on one shared kit and manager,
 * through which anything common to them has to pass.
 */
using Wendle.Chapters.Three.Rooms;

namespace Wendle.Chapters.Three;

/// <summary>Chapter three, Sweetness: the temple that became a kindergarten.</summary>
public static class ChapterThree
{
    public static SceneDefinition Definition { get; } = ChapterKit.Define<SceneManager_Thrid>("Three", "three", (kit, manager) =>
    {
        new ActivityRoom(kit, manager).Build();
        new Office(kit, manager).Build();
        new Washroom(kit, manager).Build();
        new NapRoom(kit, manager).Build();
        new Court(kit, manager).Build();
    });
}

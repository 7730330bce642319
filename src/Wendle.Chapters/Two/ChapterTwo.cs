using Wendle.Chapters.Two.CloseUps;
using Wendle.Chapters.Two.Rooms;

namespace Wendle.Chapters.Two;

/// <summary>Chapter two, Colour: the hill study and its secret room.</summary>
public static class ChapterTwo
{
    public static SceneDefinition Definition { get; } = ChapterKit.Define<SceneManager_Second>("Two", "two", (kit, manager) =>
    {
        var closeUps = new TwoCloseUps(kit);
        new Study(kit, manager, closeUps).Build();
        new Workshop(kit, manager).Build();
        new StarRoom(kit, manager, closeUps).Build();
    });
}

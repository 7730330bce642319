using Wendle.Chapters.Four.Rooms;

namespace Wendle.Chapters.Four;

/// <summary>Chapter four, Scent: the temple garden before the mural, and the painted garden inside it.</summary>
public static class ChapterFour
{
    public static SceneDefinition Definition { get; } = ChapterKit.Define<SceneManager_Fourth>("Four", "four", (kit, manager) =>
    {
        new BeforeTheMural(kit, manager).Build();
        new InsideTheMural(kit, manager).Build();
    });
}

using Wendle.Chapters.Five.Rooms;

namespace Wendle.Chapters.Five;

/// <summary>Chapter five, Feeling: the home she grew up in, the river by moonlight and the keepers' shrine.</summary>
public static class ChapterFive
{
    public static SceneDefinition Definition { get; } = ChapterKit.Define<SceneManager_Fifth>("Five", "five", (kit, manager) =>
    {
        new LivingRoom(kit, manager).Build();
        new Bedroom(kit, manager).Build();
        new River(kit, manager).Build();
        new Shrine(kit, manager).Build();
    });
}

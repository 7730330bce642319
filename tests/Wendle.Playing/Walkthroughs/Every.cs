using Wendle.Chapters;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The walkthrough of every scene that has one, found by its type, so that a new chapter's is found too.</summary>
public static class Every
{
    private static readonly Func<GameRun, Walkthrough>[] Makers =
    [
        .. typeof(Every).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
            .Select(type => (Func<GameRun, Walkthrough>)(game => (Walkthrough)Activator.CreateInstance(type, game)!)),
    ];

    /// <summary>
    /// The walkthrough of the scene at a build index, if it has one and the scene stands: a chapter's walkthrough can be written
    /// while a stand-in still holds its place.
    /// </summary>
    public static Walkthrough? Walkthrough(GameRun game, int scene) =>
        WendleGame.IsBuilt(scene) ? Makers.Select(make => make(game)).FirstOrDefault(walkthrough => walkthrough.Scene == scene) : null;
}

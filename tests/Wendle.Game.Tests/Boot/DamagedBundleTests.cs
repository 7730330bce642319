/*
 * Checks that a missing or shortened bundle stops the start, while damage inside a bundle that
 * still opens only costs the story that needs it. Shipped links the program's files into a scratch
 * folder and then lets one of the harm methods loose on a single bundle there. The game or the
 * workshop is started on that folder.
 */
namespace Wendle.Game.Tests.Boot;

/// <summary>The shipped files linked into a folder of the test's own, with one bundle missing or damaged.</summary>
public sealed class DamagedBundleTests
{
    private const string Animation = "1160";

    /// <summary>
    /// The table's own list of rows, so a row added here can be played.
    /// </summary>
    private static List<Table_config_story.TableData> Rows => Workshop.Rows<Table_config_story, Table_config_story.TableData>();

    /// <summary>
    /// The word both picks the harm and is the wording expected in the abort reason.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    public void A_bundle_that_only_a_later_story_needs_is_found_missing_or_damaged_at_start(string harm)
    {
        using var game = new GameRun(folders: GameRun.Folders(shipped: Shipped(harm == "missing" ? Remove : CutShort)));

        game.RunUntil(() => game.App.AbortReason is not null, seconds: 5, what: "the start to give up");

        Assert.Contains($"prefabs/{Animation} is {harm}", game.App.AbortReason);
    }

    [Fact]
    public void A_story_whose_animation_is_damaged_inside_its_bundle_is_skipped_and_gives_the_player_back_the_game()
    {
        using var shop = new Workshop(folders: GameRun.Folders(shipped: Shipped(SpoilLastByte)));
        List<string> events = [];
        StoryCtrl.Ins.OnItemEndStoryEvent += (id, _) => events.Add($"end {id}");
        // Story 1 needs the damaged animation and leads to story 2, which has only dialogue. Both
        // must end, so the skipped story may not break the chain.
        Rows.AddRange([new() { ID = 1, animaID = int.Parse(Animation), nextID = 2 }, new() { ID = 2, dialogID = 115301 }]);

        Play.Story((StoryId)1);
        shop.Player.Settle();

        shop.Game.ExpectError($"prefabs/{Animation} is damaged");
        // One damaged asset must give exactly one fault, not one for each attempt to use it.
        Assert.Single(shop.Game.Host.Entries, entry => entry.IsFault);
        Assert.Equal(["end 1", "end 2"], events);
        Assert.Equal([1], StoryCtrl.Ins.listPlayEndStoryID);
        // The tap only succeeds if the player has control again after the skipped story.
        shop.Player.Tap("Navigation/next");
    }

    private static void Remove(string bundle) => File.Delete(bundle);

    private static void CutShort(string bundle) => Rewrite(bundle, bytes => bytes[..40]);

    /// <summary>Leaves the directory whole, so that the bundle opens, and spoils the last asset.</summary>
    private static void SpoilLastByte(string bundle) => Rewrite(bundle, bytes =>
    {
        // Flipping all the bits changes the byte whatever its value was.
        bytes[^1] ^= 0xFF;
        return bytes;
    });

    private static void Rewrite(string bundle, Func<byte[], byte[]> harm)
    {
        byte[] bytes = harm(File.ReadAllBytes(bundle));
        // The path is a link to the shipped bundle. Deleting it removes just the link, and the
        // write then makes a real file; writing without this step would damage the shipped one.
        File.Delete(bundle);
        File.WriteAllBytes(bundle, bytes);
    }

    private static string Shipped(Action<string> harm)
    {
        string program = GameRun.ProgramFolder, shipped = Scratch.NewFolder();
        var files = Directory.EnumerateFiles($"{program}/{BundleManifest.BundleName}", "*", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(program, "*.json"));
        foreach (string file in files)
        {
            // The part after the program folder keeps its leading slash, so each link sits at the
            // same relative place as its target.
            string link = shipped + file[program.Length..];
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }

        // Runs last because the harm methods work on a link that has to exist already.
        harm($"{shipped}/{BundleManifest.BundleName}/prefabs/{Animation}");
        return shipped;
    }
}

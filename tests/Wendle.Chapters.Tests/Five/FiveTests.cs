using System.Collections.Concurrent;
using Wendle.Chapters.Five;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Five;

/// <summary>
/// The chapter as far as it is built, played by its walkthrough: fresh, from every save that it writes, and from a save in the
/// middle of any sequence. When the walkthrough reaches the end, the shared chapter tests take these over.
/// </summary>
public sealed class FiveTests
{
    private static readonly HintId[] Built =
        [
            Hint.FrameOne, Hint.DollsOpened, Hint.FrameTwo, Hint.BearDanced, Hint.SquareOne, Hint.SquareTwo, Hint.BrickTurned,
            Hint.CertificateFound, Hint.SquareThree, Hint.PhotoMended, Hint.HandheldWon, Hint.MarbleDrawer, Hint.TapeWound,
            Hint.FrameThree, Hint.FrameFour, Hint.NoteMended, Hint.LollyEaten, Hint.SquareFour, Hint.SquareFive, Hint.MagnetLine,
            Hint.MirrorFished, Hint.SquareSix, Hint.RemoteWorks, Hint.BalconyOpened, Hint.PieceSofa, Hint.PieceFridge, Hint.PieceBed,
            Hint.PiecesFished, Hint.TangramDone, Hint.SquareSeven, Hint.Shuttlecock, Hint.SquareEight,
        ];

    [Fact]
    public void A_new_player_plays_the_first_steps_of_the_home_by_pointer_alone()
    {
        using var five = new FiveGame();
        var game = five.Game;
        var player = new FiveWalkthrough(game) { Album = new Album(game, "five") };

        player.PlayBuiltSteps();

        AssertPlayed();
    }

    [Fact]
    public void They_can_be_played_on_from_every_save_and_from_a_save_in_the_middle_of_any_sequence()
    {
        Dictionary<string, SavedGame> saves = [];
        using (var five = new FiveGame())
        {
            var game = five.Game;
            game.Saved += () => Keep(game);
            Timers.Every(0.15f, () =>
            {
                Play.SaveScene();
                Keep(game);
            });
            new FiveWalkthrough(game).PlayBuiltSteps();
        }

        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(saves.Values.Index(), save =>
        {
            var failure = Record.Exception(() =>
            {
                using var five = new FiveGame(save.Item, seed: save.Index);
                new FiveWalkthrough(five.Game).PlayBuiltSteps();
                AssertPlayed();
            });
            if (failure is not null)
                failures.Enqueue($"From save {save.Index}: {failure.Message}");
        });

        Assert.True(saves.Count >= 10 && failures.IsEmpty, $"{failures.Count} of {saves.Count} failed.\n{string.Join('\n', failures.Take(6))}");

        void Keep(GameRun game)
        {
            var save = game.SavesNow();
            if (Saves.Scene.GetPlaySceneIndex() == BuildIndex.LastChapter)
                saves.TryAdd(save.Progress, save);
        }
    }

    [Fact]
    public void The_jade_ball_in_the_mirror_ends_the_game_and_the_title_begins_it_again_at_the_prologue()
    {
        using var five = new FiveGame();
        var game = five.Game;
        game.Player.Settle();
        Play.CompleteHint(Hint.FrameOne);
        Assert.Contains("SceneData.txt", game.SavesNow().Files.Keys);
        SceneCtrl.Ins.MoveToScene(3, 2);
        Play.Inventory.AddGoItem(Item.JadeBall);
        game.Player.Settle();

        game.Player.Drag(Item.JadeBall, onto: "jade-mirror");
        game.Player.Settle();
        game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen");
        game.Run(0.6f);

        Assert.DoesNotContain("SceneData.txt", game.SavesNow().Files.Keys);
        Assert.DoesNotContain("TipADData.txt", game.SavesNow().Files.Keys);
        game.Player.Tap("start");
        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);
    }

    private static void AssertPlayed() => Assert.Equal([], [.. Built.Where(hint => !Play.IsHintComplete(hint))]);
}

/*
 * Checks how the prologue guides a newcomer: by the finger that shows gestures, by the tip bar and
 * by the start of the music. Each test begins a new game with Start and then acts only through the
 * pointer and the passing of time. Guide casts the current scene manager, so it may be read only
 * while the prologue is running.
 */
using Wendle.Chapters.Prologue;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Prologue;

/// <summary>How the prologue leads a new player, beyond what every chapter stands.</summary>
public sealed class GuideTests
{
    private static SceneManager_NoviceGuide Guide => (SceneManager_NoviceGuide)SceneManagerBase.Ins;

    private static string? TipInView => UICtrl.Ins.UICtrlView_Tips is { isShow: true } bar ? bar.view_Tips.TextTip.Content : null;

    [Fact]
    public void Someone_who_only_follows_the_finger_gets_through()
    {
        using var game = Start();
        var player = game.Player;

        // The limit of forty moves makes guidance that leads nowhere fail the assertion below
        // instead of looping forever.
        for (int moves = 0; moves < 40 && Scenes.Active.Index == BuildIndex.Prologue; moves++)
        {
            // Settling can itself carry the game out of the prologue, so the scene is checked
            // again before Guide is read.
            player.Settle();
            if (Scenes.Active.Index != BuildIndex.Prologue)
                break;

            if (Guide.imgFinger.Enabled)
                CopyFinger(game);
            else if (Guide.uiHezi.isShow)
                PrologueWalkthrough.MatchColours(player);
        }

        Assert.NotEqual(BuildIndex.Prologue, Scenes.Active.Index);
    }

    [Fact]
    public void The_instruction_returns_after_a_remark_and_nothing_is_taken_out_of_turn()
    {
        using var game = Start();
        game.Player.Settle();
        // Noted before the remark replaces it, to compare once the remark has had five seconds to
        // pass.
        string? instruction = TipInView;

        game.Player.Tap("Navigation/next");
        game.Player.Tap("scissors-later");
        Assert.Contains("Nothing to cut", TipInView);
        game.Run(5);

        Assert.Equal(instruction, TipInView);
        Assert.Empty(Play.Inventory.ListUIObjItems);
        Assert.Equal(0, SceneCtrl.Ins.SceneIndex.Y);
    }

    [Fact]
    public void The_music_waits_for_the_opening_film_to_end()
    {
        using var game = Start();
        game.Run(1);
        // Single also requires that exactly one looping sound exists, and throws otherwise.
        var music = Scenes.All.SelectMany(scene => scene.GetAll<MyAudioSource>()).Single(sound => sound.Loop).Source;
        Assert.False(music.IsPlaying);

        game.Player.Settle();

        Assert.True(music.IsPlaying);
    }

    private static GameRun Start(int seed = 1)
    {
        var game = new GameRun(seed);
        game.Player.StartGame();
        return game;
    }

    /// <summary>Watches the finger for one whole stroke, and taps or drags as it does.</summary>
    private static void CopyFinger(GameRun game)
    {
        var path = new List<Vector2>();
        for (int frame = 0; frame < 75; frame++, game.Step())
            path.Add(Sight.ScreenPointOf(Guide.imgFinger.Node));

        var (lowest, highest) = (path.MinBy(point => point.Y), path.MaxBy(point => point.Y));
        // Only the vertical spread decides. Heights from 300 to 350 differ by 50 and give a tap at
        // 350; heights from 300 to 500 give a drag from the lowest point to the highest, whatever
        // the sideways movement.
        if (highest.Y - lowest.Y < 100)
            game.Player.Tap(highest);
        else
            game.Player.Drag(lowest, highest);
    }
}

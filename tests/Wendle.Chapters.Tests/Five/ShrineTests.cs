using Wendle.Chapters.Five;
using Wendle.Chapters.Five.Puzzles;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests.Five;

/// <summary>
/// The shrine's doorway and altar, played by the pointer from the doors with both jade stones and the sword in hand: once to the
/// title that begins the game again, and reloaded at each moment that a save could strand.
/// </summary>
public sealed class ShrineTests
{
    private static readonly string[] PhoenixOrder = ["phoenix-crest", "phoenix-head", "phoenix-wing-left", "phoenix-wing-right", "phoenix-tail"];

    private static SceneManager_Fifth Shrine => (SceneManager_Fifth)SceneManagerBase.Ins;

    [Fact]
    public void Played_by_pointer_the_shrine_ends_the_game_and_the_title_begins_it_again()
    {
        using var five = AtTheDoors();
        var game = five.Game;
        var player = new FiveWalkthrough(game) { Album = new Album(game, "five/shrine") };
        game.Player.Watching += () => player.Album?.Take("the end");

        player.PlayTheShrine();

        game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen");
        game.Run(1);
        player.Album?.Take("the title again");
        Assert.DoesNotContain("SceneData.txt", game.SavesNow().Files.Keys);
        game.Player.Tap("start");
        Assert.Equal(BuildIndex.Prologue, Scenes.Active.Index);
    }

    [Fact]
    public void The_phoenix_answers_its_order_only_once_the_stones_have_raised_the_pillar_and_a_save_in_the_last_rise_keeps_it()
    {
        using var doors = new Doorway();
        PressThePhoenix(doors.Game);
        Assert.False(Shrine.fifth_Bird.IsComplete);
        Assert.Equal(5, Shrine.fifth_Bird.Taps.Count());

        doors.Player.StandBack();
        doors.Player.Drag(Item.GrassJade, onto: "jade-socket-1");
        doors.Player.Settle();
        doors.Player.Drag(Item.MonkeyJade, onto: "jade-socket-2");
        Assert.False(Play.IsHintComplete(Hint.PillarRaised));

        // Saved with both stones in, before the pillar had finished rising.
        doors.Reload();
        Assert.True(Shrine.fifth_Bird.IsGetBirdInfo);
        Assert.True(Play.IsHintComplete(Hint.PillarRaised));
        Assert.True(Shrine.trans_ZhuziLeft.LocalPosition.Y > 2);

        // Six taps, the first one wrong: the last five are judged.
        doors.Player.Tap("phoenix-focus");
        doors.Player.Settle();
        doors.Player.Tap("phoenix-tail");
        doors.Player.Wait(0.8f);
        PressThePhoenix(doors.Game, zoom: false);
        doors.Player.Settle();
        Assert.True(Shrine.fifth_Bird.IsComplete);
        Assert.True(Play.IsHintComplete(Hint.PhoenixWoken));
        Assert.True(Sight.Shows("mask"));
    }

    [Fact]
    public void Saved_while_the_doors_open_they_stand_open_with_the_mask_down_and_the_step_done()
    {
        using var doors = new Doorway();
        RaiseThePillar(doors.Player);
        PressThePhoenix(doors.Game, zoom: true, last: false);
        doors.Game.RunUntil(() => Shrine.fifth_Bird.IsComplete, seconds: 2, what: "the phoenix solved");
        doors.Game.Run(0.5f);
        Assert.False(Play.IsHintComplete(Hint.PhoenixWoken));

        doors.Reload();
        Assert.True(Sight.Shows("mask"));
        Assert.True(Play.IsHintComplete(Hint.PhoenixWoken));
        Assert.Equal(Fifth_Bird.RightOpenX, Shrine.fifth_Bird.trans_doorRight.LocalPosition.X, 3);
        Assert.False(Sight.Shows("phoenix-focus"));

        // The mask takes the sword, and its game can be left and opened again from the mask until it is won.
        doors.Player.Drag(Item.Sword, onto: "mask");
        doors.Player.Wait(1.4f);
        Assert.True(Shrine.fifth_UIMianju.isShow);
        doors.Player.Tap("back");
        doors.Player.Settle();

        doors.Reload();
        Assert.False(Shrine.fifth_UIMianju.isShow);
        doors.Player.Tap("mask");
        doors.Player.Wait(1.4f);
        Assert.True(Shrine.fifth_UIMianju.IsInPlay);
    }

    [Fact]
    public void The_eyes_open_from_a_save_made_as_they_begin_a_wrong_one_shuffles_them_and_a_save_after_the_right_one_gives_the_ball()
    {
        using var doors = new Doorway();
        var game = doors.Game;
        RaiseThePillar(doors.Player);
        PressThePhoenix(game);
        game.Player.Settle();
        Shrine.fifth_UIMianju.DoComplete();

        // Saved as the eyes begin to open, before the step was counted.
        game.Run(0.7f);
        Assert.True(Shrine.fifth_Eye.isStart);
        Assert.False(Play.IsHintComplete(Hint.EyesOpened));
        doors.Reload();
        game = doors.Game;
        game.RunUntil(() => Shrine.fifth_Eye.eyeData.All(spot => spot.objClick.interactable), seconds: 3, what: "the eyes open");
        Assert.True(Play.IsHintComplete(Hint.EyesOpened));
        Assert.All(Shrine.fifth_Eye.eyeData, spot => Assert.NotEqual("", spot.text.Content));

        game.Player.Tap(Sight.Named("eye-hills").Single().Parent!.Name);
        Assert.False(Shrine.fifth_Eye.isComplete);
        game.RunUntil(() => Shrine.fifth_Eye.eyeData.All(spot => spot.objClick.interactable), seconds: 3, what: "the eyes open again");

        game.Player.Tap(Sight.Named("eye-wept").Single().Parent!.Name);
        game.Run(1);
        Assert.True(Shrine.fifth_Eye.isComplete);
        Assert.False(Play.Inventory.HasEverHeld(Item.JadeBall));

        doors.Reload();
        Assert.NotNull(Play.Inventory.FindGoItem(Item.JadeBall));
        Assert.All(Shrine.fifth_Eye.eyeData, spot => Assert.False(spot.objClick.interactable));
    }

    /// <summary>A game at the shrine's doors, holding what the court gives: both jade stones and the sword.</summary>
    private static FiveGame AtTheDoors()
    {
        var five = new FiveGame();
        five.Game.Player.Settle();
        SceneCtrl.Ins.MoveToScene(Views.ShrineDoors.X, Views.ShrineDoors.Y);
        foreach (var item in new[] { Item.GrassJade, Item.MonkeyJade, Item.Sword })
            Play.Inventory.AddGoItem(item);
        five.Game.Player.Settle();
        return five;
    }

    private static void RaiseThePillar(Player player)
    {
        player.Drag(Item.GrassJade, onto: "jade-socket-1");
        player.Settle();
        player.Drag(Item.MonkeyJade, onto: "jade-socket-2");
        player.Wait(0.6f);
        player.Settle();
    }

    /// <summary>Taps the five parts in order, waiting out each swing but the last, unless <paramref name="last"/>.</summary>
    private static void PressThePhoenix(GameRun game, bool zoom = true, bool last = true)
    {
        if (zoom)
        {
            game.Player.Tap("phoenix-focus");
            game.Player.Settle();
        }

        foreach (string part in PhoenixOrder)
        {
            game.Player.Tap(part);
            if (last || part != PhoenixOrder[^1])
                game.Player.Wait(0.8f);
        }
    }

    /// <summary>The game at the shrine's doors, which a reload starts again from what it saved.</summary>
    private sealed class Doorway : IDisposable
    {
        private FiveGame five = AtTheDoors();

        public GameRun Game => five.Game;

        public Player Player => five.Game.Player;

        /// <summary>Saves the scene as it stands, as a quit at this moment would, and starts again from that save.</summary>
        public void Reload()
        {
            Play.SaveScene();
            var saves = Game.SavesNow();
            five.Dispose();
            five = new FiveGame(saves);
            Player.Settle();
        }

        public void Dispose() => five.Dispose();
    }
}

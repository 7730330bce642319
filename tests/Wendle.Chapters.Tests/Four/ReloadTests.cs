/*
 * Plays a chapter four puzzle part of the way, saves, and loads that save into a new game to see
 * what came back. Each reload test holds its SavedGame outside two or more using blocks, so that
 * one game is disposed before the next starts from its save. Start boots a game and waits for it
 * to settle, SaveNow takes the save, and the other helpers walk to a puzzle without playing the
 * chapter up to it. The scene is reached through static accessors that follow the running game, so
 * scene objects must be looked up again after each start. Two theories check the strip arithmetic
 * with no game at all.
 */
using Wendle.Chapters.Four;
using Wendle.Chapters.Four.Puzzles;

namespace Wendle.Chapters.Tests.Four;

/// <summary>Chapter four's puzzles, saved and loaded again at the moments when a step is half done.</summary>
public sealed class ReloadTests
{
    /// <summary>
    /// Chapters count on from the first one's build index, so chapter four is three past it.
    /// </summary>
    private const int Chapter = BuildIndex.FirstChapter + 3;

    /// <summary>
    /// Looked up at each use, because a reload replaces the scene manager and a kept reference
    /// would still point into the disposed game.
    /// </summary>
    private static Fourth_Jiashan Rockery => ((SceneManager_Fourth)SceneManagerBase.Ins).jiashan;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_rockery_starts_mixed_by_slides_and_never_solved(int seed)
    {
        // The seed fixes the host's random numbers, so a mix that fails can be played again. Four
        // seeds of ten shuffles try forty mixes.
        using var game = Start(saves: null, seed);
        for (int shuffle = 0; shuffle < 10; shuffle++)
        {
            Rockery.ResetState();

            Assert.False(Rockery.IsSolved(Rockery.board.Grid));
            Assert.False(Rockery.IsFlowing);
            // A negative entry in the layout is a cell without a block, so this checks that
            // shuffling neither loses nor doubles any of the eleven.
            Assert.Equal(11, Rockery.board.Grid.Layout.Count(block => block >= 0));
        }
    }

    [Fact]
    public void A_rockery_saved_while_its_pool_fills_is_solved_again_and_then_gives_all_that_it_gives()
    {
        SavedGame filling;
        using (var game = Start())
        {
            // Completes the puzzle directly instead of sliding its blocks. One second later the
            // water is flowing but the completion is not yet finished, which is the half-done
            // state to be saved.
            Rockery.DoComplete();
            game.Run(1);
            Assert.True(Rockery.IsFlowing);
            filling = SaveNow(game);
        }

        using (var game = Start(filling))
        {
            FaceTheRockery(game);
            // A save made in mid-flow comes back unsolved with its rewards still hidden, so that
            // solving it again can give them all.
            Assert.False(Rockery.IsComplete);
            Assert.False(Rockery.dropTip_shuichi_piao.Node.IsActive);
            Assert.False(Sight.Shows("malachite"));

            Rockery.DoComplete();
            game.Player.Settle();

            Assert.True(Rockery.IsComplete);
            Assert.True(Play.IsHintComplete(Hint.RockeryRuns));
            Assert.True(StoryCtrl.Ins.IsPlayEndStory(Story.CarpLives));
            // The variable is used again: from here it holds the finished rockery, which the third
            // game loads.
            filling = SaveNow(game);
        }

        using (var game = Start(filling))
        {
            FaceTheRockery(game);
            Assert.True(Rockery.IsComplete);
            Assert.True(Rockery.dropTip_shuichi_piao is { CanDrop: true, Node.IsActive: true });
            Assert.True(Sight.Shows("malachite") && Sight.Shows("carp-living") && !Sight.Shows("carp-grey"));
            // A finished rockery must also come back running, with six stones in motion and the
            // water's sound looping, and not merely be marked complete.
            Assert.Equal(6, Rockery.blocks.Count(stone => stone.isRuning));
            Assert.True(Rockery.audio_shuiliu.IsLoopPlaying);
        }
    }

    [Fact]
    public void A_dragon_saved_open_comes_back_open_with_its_seal()
    {
        SavedGame opened;
        using (var game = Start())
        {
            var dragon = OpenDragon(game);
            dragon.DoComplete();
            game.Player.Settle();
            Assert.True(dragon.IsComplete);
            opened = SaveNow(game);
        }

        using (var game = Start(opened))
        {
            var dragon = OpenDragon(game);

            Assert.True(dragon.IsComplete);
            // Past half its travel the lid can't be taken for shut, and the check does not hang on
            // its exact resting place.
            Assert.True(dragon.trans_gaizi.LocalPosition.Y > Fourth_Dargon.LidTravel / 2);
            game.Player.Tap("seal");
            Assert.True(Play.Inventory.HasEverHeld(Item.ButterflySeal));
        }
    }

    /// <summary>
    /// Stops lie a fourteenth apart. An offset of 0.97 is 13.58 steps and goes up to 14, which is
    /// 1; 0.96 is 13.44 steps and goes down to 13. Exactly half a step falls to 0, so a tie goes to
    /// the lower stop.
    /// </summary>
    [Theory]
    [InlineData(0.97f, 1)]
    [InlineData(0.96f, 13 / 14f)]
    [InlineData(0.5f / 14, 0)]
    [InlineData(0.02f, 0)]
    public void A_strip_settles_on_the_nearest_stop_and_the_lower_one_half_way(float offset, float stop) =>
        Assert.Equal(stop, new Fourth_Guizi().NearestStop(offset), 4);

    /// <summary>
    /// Offsets are compared by their place within one whole turn: 1 matches 0, and 0.998 is near
    /// enough to it. A full step apart, as 13/14 is from 12/14, is a different picture.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.998f, 0, true)]
    [InlineData(1 + (5 / 14f), 5 / 14f, true)]
    [InlineData(13 / 14f, 12 / 14f, false)]
    [InlineData(0.5f, 0, false)]
    public void A_strip_a_whole_picture_round_shows_the_same_picture(float offset, float target, bool same) =>
        Assert.Equal(same, Fourth_Guizi.IsNear(offset, target));

    [Fact]
    public void A_wall_saved_in_the_moment_of_the_right_fragment_has_given_it()
    {
        SavedGame fitted;
        using (var game = Start())
        {
            EnterTheMural(game);
            SceneCtrl.Ins.MoveToScene(Views.PaintedWall.X, Views.PaintedWall.Y);
            game.Player.Settle();
            // No Settle comes between this drag and the save, so the save catches the wall before
            // whatever follows the fit has played out.
            game.Player.Drag("sheng-1", "word-gap");
            Play.SaveScene();
            fitted = game.SavesNow();
        }

        using (var game = Start(fitted))
        {
            Assert.NotNull(Play.Inventory.FindGoItem(Item.SoundFragment));
            // The wall must also come back closed to play, or the fragment could be earned again.
            Assert.False(((SceneManager_Fourth)SceneManagerBase.Ins).wordWall.CanOperate);
        }
    }

    [Fact]
    public void A_figure_saved_with_three_needles_shows_them_and_frees_the_heart_with_the_last_two()
    {
        (ItemId Needle, string Point)[] needles =
        [
            (Item.EarNeedle, "point-ear"), (Item.EyeNeedle, "point-eye"), (Item.MouthNeedle, "point-mouth"),
            (Item.NoseNeedle, "point-nose"), (Item.HandNeedle, "point-hand"),
        ];
        SavedGame three;
        using (var game = Start())
        {
            // All five needles are handed over but three are used, so the other two have to travel
            // in the save.
            OpenFigure(game, needles.Select(pair => pair.Needle));
            foreach (var (needle, point) in needles.Take(3))
                game.Player.Drag(needle, onto: point);
            game.Player.Settle();
            three = SaveNow(game);
        }

        using (var game = Start(three))
        {
            // Nothing is carried in this time: the last two needles must come out of the loaded
            // inventory.
            var body = OpenFigure(game, []);
            Assert.Equal([true, true, true, false, false], body.bodyDatas.Select(point => Sight.IsVisible(point.sp_Zhen.Node)));

            foreach (var (needle, point) in needles.Skip(3))
                game.Player.Drag(needle, onto: point);
            game.Player.Settle();

            Assert.True(body.IsComplete);
            Assert.NotNull(Play.Inventory.FindGoItem(Item.WoodenHeart));
            // A used needle leaves the inventory, including the three placed before the reload.
            Assert.All(needles, pair => Assert.Null(Play.Inventory.FindGoItem(pair.Needle)));
        }
    }

    /// <summary>
    /// Without a save the game begins at the start of chapter four. It is returned settled, so
    /// tests can use the pointer at once, and the caller must dispose it.
    /// </summary>
    private static GameRun Start(SavedGame? saves = null, int seed = 1)
    {
        var game = new GameRun(saves: saves ?? SavedGame.At(Chapter), host: new HeadlessHost { Seed = seed });
        game.Player.StartGame();
        game.Player.Settle();
        return game;
    }

    private static SavedGame SaveNow(GameRun game)
    {
        // The scene is saved first, so that the saves taken next hold it as it stands now.
        Play.SaveScene();
        return game.SavesNow();
    }

    private static void FaceTheRockery(GameRun game)
    {
        SceneCtrl.Ins.MoveToScene(Views.Rockery.X, Views.Rockery.Y);
        game.Player.Settle();
    }

    private static Fourth_Dargon OpenDragon(GameRun game)
    {
        var temple = (SceneManager_Fourth)SceneManagerBase.Ins;
        SceneCtrl.Ins.MoveToScene(Views.Rockery.X, Views.Rockery.Y);
        // Shows the dragon directly, without the play that would reveal it, so that there is
        // something to tap. This is done in the loaded game as well.
        temple.feature_Dargon.SetVisable(true);
        game.Player.Settle();
        game.Player.Tap("dragon");
        game.Player.Settle();
        return temple.dargon;
    }

    /// <summary>Steps into the mural as the seal does, with nothing carried in.</summary>
    private static void EnterTheMural(GameRun game)
    {
        Play.Inventory.RemoveAllGoItem();
        SceneCtrl.Ins.MoveToScene(Views.PaintedWell.X, Views.PaintedWell.Y);
        game.Player.Settle();
    }

    private static Fourth_Body OpenFigure(GameRun game, IEnumerable<ItemId> carried)
    {
        var temple = (SceneManager_Fourth)SceneManagerBase.Ins;
        // EnterTheMural empties the inventory, so it is skipped when the game already stands
        // beyond column zero; otherwise needles brought back by a save would be lost. For the same
        // reason the carried items are added after it.
        if (SceneCtrl.Ins.SceneIndex.X == 0)
            EnterTheMural(game);
        foreach (var item in carried)
            Play.Inventory.AddGoItem(item);
        SceneCtrl.Ins.MoveToScene(Views.Pavilion.X, Views.Pavilion.Y);
        // Switched on by hand, before the figure is tapped, in place of the play that leads to it.
        temple.dropTip_Zhuzi.Node.Children[0].IsActive = true;
        game.Player.Settle();
        game.Player.Tap("figure");
        game.Player.Settle();
        return Scenes.Active.GetAll<Fourth_Body>().Single();
    }
}

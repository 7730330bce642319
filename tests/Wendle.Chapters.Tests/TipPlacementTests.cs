/*
 * Checks where the tip bar goes and how long it stays. One test visits each wall of a chapter,
 * raises a tip about each running thing in sight, and measures with Covered and Allowed how much
 * of it the bar hides. The other turns away from a wall to tell a tip tied to a thing from one
 * that is not.
 */
namespace Wendle.Chapters.Tests;

public sealed class TipPlacementTests
{
    public static TheoryData<int> Chapters => EveryChapterTests.Chapters;

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_tip_never_covers_the_thing_that_it_speaks_of(int chapter)
    {
        using var game = new GameRun(saves: SavedGame.At(chapter));
        game.Player.StartGame();
        game.Player.Settle();
        var bar = UICtrl.Ins.UICtrlView_Tips;
        List<string> covered = [];
        int tried = 0;

        var walls = SceneCtrl.Ins.sceneRooms.Index().SelectMany(room => room.Item.Children.Index().Select(wall => (room.Index, wall)));
        foreach (var (room, wall) in walls)
        {
            SceneCtrl.Ins.MoveToScene(room, wall.Index);
            game.Player.Settle();
            // Things that are not running or have no point in sight are left out, so the wall must
            // be shown and settled first.
            foreach (var thing in wall.Item.GetAllBelow<InterableBase>().Where(thing => thing.IsRunning && Sight.PointOn(thing.Node) is not null))
            {
                bar.ShowTipWithBlink(Play.WrongAnswerTip, thing.Node);
                tried++;
                // A thing from 100 to 300 under a bar from 280 to 340 is covered by 20 of its 200,
                // or 0.1, which is too much unless the bar has no room above or below.
                if (UICtrlView_Tips.ScreenBoxOf(thing.Node) is { } box && Covered(bar.ScreenBox, box) > Allowed(bar.ScreenBox, box))
                    covered.Add(thing.Node.Path);
            }
        }

        Assert.True(covered.Count == 0, string.Join("; ", covered));
        // Without this a chapter in which nothing was found to try would pass.
        Assert.InRange(tried, 10, int.MaxValue);
    }

    [Fact]
    public void A_tip_about_a_thing_goes_when_its_wall_is_turned_away_and_a_step_s_tip_stays()
    {
        using var game = new GameRun(saves: SavedGame.At(BuildIndex.Prologue + 1));
        game.Player.StartGame();
        game.Player.Settle();
        var bar = UICtrl.Ins.UICtrlView_Tips;
        var thing = SceneCtrl.Ins.sceneRooms[0].Children[0].GetAllBelow<InterableBase>().First(thing => thing.IsRunning);
        SceneCtrl.Ins.MoveToScene(0, 0);

        bar.ShowTipWithBlink(Play.WrongAnswerTip, thing.Node);
        game.Player.Wait(0.3f);
        Assert.True(bar.isShow);
        SceneCtrl.Ins.SceneToRight();
        game.Player.Wait(0.3f);
        Assert.False(bar.isShow);

        // This tip is given no thing, so turning the wall must leave it up.
        bar.ShowTip(Play.WrongAnswerTip);
        SceneCtrl.Ins.SceneToLeft();
        game.Player.Wait(0.3f);
        Assert.True(bar.isShow);
    }

    /// <summary>How much of the thing's height the bar covers.</summary>
    private static float Covered(Rect bar, Rect thing) =>
        bar.X < thing.Right && thing.X < bar.Right ? Math.Max(0, Math.Min(bar.Top, thing.Top) - Math.Max(bar.Y, thing.Y)) / thing.Height : 0;

    /// <summary>Nothing, unless the thing leaves the bar no room above or below it; then no more than its top.</summary>
    private static float Allowed(Rect bar, Rect thing) =>
        thing.Y - bar.Height < UICtrlView_Tips.InterfaceBelow && thing.Top + bar.Height > Screen.Height ? 0.25f : 0;
}

/*
 * Checks the playable scenes for clashing save keys, missing common tips and things that can't be
 * tapped, and the game's texts for typeface and fit. Start opens a game at a chapter's saved
 * position, and the tests that look at the screen settle it themselves. Chapters supplies the
 * scene numbers here and to other test classes, so a newly built scene joins their checks without
 * being listed.
 */
namespace Wendle.Chapters.Tests;

/// <summary>What holds for every playable scene, a new one included.</summary>
public sealed class EveryChapterTests
{
    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, WendleGame.Scenes.Count).Where(WendleGame.IsBuilt)];

    [Fact]
    public void The_intended_typeface_alone_draws_every_text_of_the_game()
    {
        var family = FontFinder.Find(FontFinder.SystemFolders, WendleGame.Drawn);

        // A null fallback means that no second font was needed for the characters asked for. If no
        // family is found, both values are null and the name fails the comparison.
        Assert.Equal(("LXGW WenKai", null), (family?.Regular.FamilyName, family?.Fallback));
        Assert.Contains("知道了", WendleGame.Drawn);
        // These samples guard the check above, which would prove little if the set of drawn
        // characters lacked them.
        Assert.All("半年没来信，一来就是一口箱子。“”…".EnumerateRunes(), letter => Assert.Contains(letter.ToString(), Glyphs.Drawn));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void No_two_objects_are_saved_under_one_key_and_the_common_tips_are_there(int chapter)
    {
        using var game = Start(chapter);

        Assert.Distinct(SceneSerializationManager.Ins.Keys);
        var tips = TableLoader.Ins.LoadTable<Table_config_alltips>().listDatas.Select(row => row.ID).ToHashSet();
        // The table may hold other tips as well; only these two are required.
        Assert.Superset(new HashSet<int> { (int)Common.Tip.HandsFull, (int)Common.Tip.NotYet }, tips);
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Whatever_answers_a_tap_at_the_start_can_be_reached_past_the_interface(int chapter)
    {
        using var game = Start(chapter);
        game.Player.Settle();
        Play.HideTips();
        List<string> unreachable = [];

        var walls = SceneCtrl.Ins.sceneRooms.Index().SelectMany(room => room.Item.Children.Index().Select(wall => (room.Index, wall)));
        foreach (var (room, wall) in walls)
        {
            // What can be reached depends on the view, so the move must settle before the tips are
            // tested. AddRange runs the lazy query below at once, while this wall is still in
            // view.
            SceneCtrl.Ins.MoveToScene(room, wall.Index);
            game.Player.Settle();
            // A tip that is not running, or whose collider is off, is not expected to answer yet
            // and is left out.
            var tips = wall.Item.GetAllBelow<InterableClickTip>().Where(tip => tip.IsRunning && tip.Node.Require<Collider2D>().Enabled);
            unreachable.AddRange(tips.Where(tip => !Reachable(tip.Node) && !IsMovedLater(tip.Node, wall.Item)).Select(tip => tip.Name));
        }

        Assert.Empty(unreachable);

        // A tip hidden in the plain view still passes if a running focus area covers it.
        bool Reachable(Node node) => Sight.PointOn(node) is not null || ReachableZoomedIn(node);

        // A tip may lie under a door that opens or a thing that is taken or used, or be brought out by a clip, until a later step.
        static bool IsMovedLater(Node node, Node wall) =>
            (EventSystem.HitTest(Sight.ScreenPointOf(node)) is [{ Node: { } above }, ..]
                && (above.Get<InterableBase>() is InterableGet or InterableDropTip or InterableSwap or InterableFeature
                    || above.Get<ObjClick>() is SwapItem))
            || wall.GetAllBelow<Animator>().SelectMany(animator => animator.Set.Clips).Where(clip => !clip.Loops).SelectMany(clip => clip.Tracks)
                .Any(track => track.Target == node.Name);

        // No zoom is performed: it is enough that the tip's position lies inside the collider of a
        // running focus under the same root.
        bool ReachableZoomedIn(Node node) =>
            node.Root.GetAllBelow<InterableFocus>()
                .Any(focus => focus.IsRunning && focus.Node.Require<Collider2D>().Contains(node.Position.XY()));
    }

    [Fact]
    public void Every_tip_and_every_items_text_fits_its_place()
    {
        // The texts come from tables, but the boxes are those of the live interface, so a chapter
        // has to be running. The first one serves for all of them.
        using var game = Start(BuildIndex.FirstChapter);
        var (tip, item) = (UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip, UICtrl.Ins.UICtrlView_ObjInfo.view_ObjInfo.Textinfo);
        var items = TableLoader.Ins.LoadTable<Table_config_item>().listDatas;

        (Text Place, string Content)[] texts =
        [
            .. TableLoader.Ins.LoadTable<Table_config_alltips>().listDatas.Select(row => (tip, row.info)),
            .. TableLoader.Ins.LoadTable<Table_config_dialog>().listDatas.Select(row => (DialogSystem.Ins.txt_Dialog, row.dialogContent)),
            .. items.SelectMany(row => new[] { (item, row.info), (item, RichString.Bold(row.ADTip)) }),
        ];

        Assert.Empty(texts.Where(text => !Fits(text.Place, text.Content)).Select(text => text.Content));

        // Content is set before Layout is read, so the layout is that of the new text. The box
        // keeps the text, which does no harm as the next one replaces it. A text that avoids
        // overflow only by shrinking to 35 still fails, and so does one with a missing glyph.
        static bool Fits(Text place, string content)
        {
            place.Content = content;
            return place.Layout is { Overflows: false, FittedFontSize: >= 36 } layout
                && !layout.Glyphs.Any(placed => placed.Glyph.IsMissing);
        }
    }

    /// <summary>
    /// The caller owns the game and must dispose it. It is returned unsettled, which is enough for
    /// tests that read only keys, tables or layouts.
    /// </summary>
    private static GameRun Start(int chapter)
    {
        var game = new GameRun(saves: SavedGame.At(chapter));
        game.Player.StartGame();
        return game;
    }
}

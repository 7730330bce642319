namespace Wendle.Chapters.Tests;

public sealed class CloseUpPlacementTests
{
    private const int Grid = 8;

    public static TheoryData<int> Chapters => EveryChapterTests.Chapters;

    /// <summary>Where the back button stands over a close-up, it draws nothing: the picture there is the same without the close-up.</summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_back_button_lies_over_no_page(int chapter)
    {
        using var game = new GameRun(saves: SavedGame.At(chapter));
        game.Player.StartGame();
        game.Player.Settle();
        Play.HideTips();
        var back = UICtrl.Ins.UICtrlView_Focus.view_Focus.ButtonBack.Node;
        var closeUps = Scenes.Active.GetAll<UI_PanelFeatureBase>().Where(panel => panel.isShowBackBtn).ToList();
        List<string> covered = [];

        foreach (var panel in closeUps)
        {
            UICtrl.Ins.UICtrl_Feature.OpenUIFeature(panel, null);
            game.Run(0.5f);

            // A book is judged open, at the widest spread of its pages.
            if (panel is BookBase book)
            {
                book.bookFlip.FlipForward();
                game.Run(1);
            }

            var box = back.Require<Image>().RectNode.WorldBounds();
            var points = Enumerable.Range(0, Grid * Grid)
                .Select(i => Camera.Main!.WorldToScreen((box.Min + (box.Size * new Vector2((i % Grid) + 0.5f, (i / Grid) + 0.5f) / Grid)).WithZ()))
                .ToList();

            // The page is made clear rather than closed: a first closing may start a story, whose lines hide the menu's buttons.
            back.IsActive = false;
            var withPage = points.ConvertAll(game.ColorAt);
            float opacity = panel.Node.Opacity;
            panel.Node.Opacity = 0;
            var withoutPage = points.ConvertAll(game.ColorAt);
            (back.IsActive, panel.Node.Opacity) = (true, opacity);
            if (withPage.Zip(withoutPage).Any(pair => Difference(pair.First, pair.Second) > 0.05f))
                covered.Add(panel.Node.Name);

            panel.Hide();
            game.Run(0.2f);
        }

        Assert.True(covered.Count == 0, $"The back button covers part of {string.Join(", ", covered)}.");

        // A chapter whose close-ups all open in the room has no page for the button to lie over, but it has close-ups.
        Assert.True(closeUps.Count > 0 || Scenes.Active.GetAll<GoFeatureBase>().Any(), "The chapter has no close-ups at all.");
    }

    private static float Difference(Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}

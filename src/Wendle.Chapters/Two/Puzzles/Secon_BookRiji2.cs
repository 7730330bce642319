/*
 * Turns the pages of a diary by swapping sprites on a single image. A swipe goes through
 * OnDargPage to the PageIndex setter, which clamps the page, switches the water's drop target and
 * figure, and fades the picture. The fields, pages and water above all, must be filled before
 * OnStart.
 */
namespace Wendle.Chapters.Two.Puzzles;

/// <summary>Wendle's own diary, whose pages turn with a swipe; its first page takes the spring water as his does.</summary>
public sealed class Secon_BookRiji2 : UI_PanelFeatureBase
{
    private const int FirstPage = 1;
    private const float TurnSeconds = 0.25f;

    public CanvasGroup cgPageBack = null!;
    public Image imgPage = null!;
    public List<Sprite> pages = [];
    public float threshold = 120;
    public string audioFlip = "common/c_纸张翻页";
    public DiaryWater water = null!;

    private int pageIndex;

    public int PageIndex
    {
        get => pageIndex;
        set
        {
            int page = Math.Clamp(value, 0, pages.Count - 1);
            // This compares the sprite on show, not the index. Turning from 0 to 1 and back before
            // the fade-out ends finds the cover still there and starts no second fade; the first
            // one's callback then reads pageIndex afresh and keeps the cover.
            bool turns = imgPage.Sprite != pages[page];
            pageIndex = page;
            water.Target.Node.IsActive = page == FirstPage;
            if (water.IsRevealed)
                water.ShowFigure(page == FirstPage);
            if (page > 0 && cgPageBack.Alpha < 0.5f)
                cgPageBack.FadeTo(1, TurnSeconds);
            else if (page == 0 && cgPageBack.Alpha >= 0.5f)
                cgPageBack.FadeTo(0, TurnSeconds);
            if (!turns)
                return;

            Sfx.Play(audioFlip);
            imgPage.FadeTo(0, TurnSeconds).Then(() =>
            {
                imgPage.Sprite = pages[pageIndex];
                imgPage.FadeTo(1, TurnSeconds);
            });
        }
    }

    /// <summary>One swipe turns one page: to the left for the next, to the right for the one before.</summary>
    public bool OnDargPage(SwipeDirection swipe)
    {
        int before = PageIndex;
        PageIndex += swipe switch
        {
            SwipeDirection.Left => 1,
            SwipeDirection.Right => -1,
            _ => 0,
        };
        // The setter clamps, so a left swipe on the last page changes nothing and gives false.
        return PageIndex != before;
    }

    protected override void OnStart()
    {
        water.Listen();
        SwipeReader.On(imgPage.Node, threshold, OnDargPage, SwipeMeasure.SincePress, SwipeAxes.Horizontal);
        // The cover goes on before PageIndex is set, so the setter sees no turn and plays no sound
        // or fade, yet still switches off the drop target.
        imgPage.Sprite = pages[0];
        cgPageBack.Alpha = 0;
        PageIndex = 0;
    }
}

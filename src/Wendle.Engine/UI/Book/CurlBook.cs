namespace Wendle.Engine.UI;

/// <summary>A book whose papers curl as they turn. Its rectangle is the open book, with the spine down the middle.</summary>
public sealed class CurlBook : Component
{
    private readonly List<Paper> papers = [];
    private int currentPaper;

    [NotCopied]
    private TurningPaper? turning;

    /// <summary>A paper has come to rest, and <see cref="CurrentPaper"/> has changed.</summary>
    public event Action? FlipCompleted;

    public IReadOnlyList<Paper> Papers => papers;

    /// <summary>The paper whose front is seen, which is also how many have been turned. Setting it opens the book there at once.</summary>
    public int CurrentPaper
    {
        get => currentPaper;
        set
        {
            currentPaper = Math.Clamp(value, 0, papers.Count);
            ShowPages(currentPaper - 1, currentPaper);
        }
    }

    public bool IsFlipping => turning is not null;

    /// <summary>Adds a paper behind the others. Its pages should lie under the book's node, so that a turning paper covers them.</summary>
    public Paper AddPaper(Node? front, Node? back)
    {
        papers.Add(new Paper { Front = front, Back = back });
        CurrentPaper = currentPaper;
        return papers[^1];
    }

    /// <summary>Adds a paper whose pages are sprites, each stretched over its half of the book.</summary>
    public Paper AddPaper(Sprite? front, Sprite? back) => AddPaper(AddPage(front, isFront: true), AddPage(back, isFront: false));

    /// <summary>Turns one paper. Does nothing, and returns false, while another turns or when there is none left that way.</summary>
    public bool Flip(bool isForward, float seconds)
    {
        int index = isForward ? currentPaper : currentPaper - 1;
        if (IsFlipping || index < 0 || index >= papers.Count)
            return false;

        var paper = turning = Lift(index, isForward);
        Tween.Progress(this, seconds, progress => paper.Progress = progress)
            .Eased(Ease.InOutSine)
            .Then(() => Land(isForward ? index + 1 : index));
        return true;
    }

    private RectNode? AddPage(Sprite? sprite, bool isFront)
    {
        if (sprite is null)
            return null;
        var page = Node.AddRect(sprite.Name).Stretch();
        (page.AnchorMin, page.AnchorMax) = (new Vector2(isFront ? 0.5f : 0, 0), new Vector2(isFront ? 1 : 0.5f, 1));
        page.Add(new Image { Sprite = sprite });
        return page;
    }

    private TurningPaper Lift(int index, bool isForward)
    {
        var open = RectNode.Rect;
        var left = open with { Width = open.Width / 2 };
        ShowPages(index, index);
        var front = Photograph(papers[index].Front, left with { X = open.Center.X });
        var back = Photograph(papers[index].Back, left);
        ShowPages(index - 1, index + 1);

        var node = Node.AddChild("turning paper");
        node.LocalPosition = new Vector3(open.Center.X, open.Y, 0);
        node.LocalScale = new Vector3(isForward ? 1 : -1, 1, 1);
        var (upper, lower) = isForward ? (front, back) : (back, front);
        return node.Add(new TurningPaper { Size = left.Size, Upper = upper, Lower = lower, IsMirrored = !isForward });
    }

    private Texture? Photograph(Node? page, Rect half) => page is null ? null : App.Current.Renderer.Capture(page, Node, half);

    private void Land(int paper)
    {
        turning!.Enabled = false;
        turning.Node.Destroy();
        turning = null;
        CurrentPaper = paper;
        FlipCompleted?.Invoke();
    }

    private void ShowPages(int leftPaper, int rightPaper)
    {
        for (int i = 0; i < papers.Count; i++)
        {
            papers[i].Back?.IsActive = i == leftPaper;
            papers[i].Front?.IsActive = i == rightPaper;
        }
    }
}

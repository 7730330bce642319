namespace Wendle.Game.UI;

/// <summary>The tip bar.</summary>
public sealed class UICtrlView_Tips : UI_PanelBase
{
    /// <summary>Slow enough for someone who reads either of a tip's two lines.</summary>
    private const float CharactersReadPerSecond = 22;

    /// <summary>The tip comes in blinking, twice, and only then stands still to be read.</summary>
    private const float BlinkSeconds = 0.2f;
    private const int Blinks = 2;

    /// <summary>From the text to the edge of the bar drawn round it, and the room left between the bar and a thing it moves off, in pixels.</summary>
    private const float BarBorder = 44, Gap = 16;

    /// <summary>The inventory bar's band at the foot of the screen, which a tip must not cover either, in pixels.</summary>
    public const float InterfaceBelow = 270;

    public View_Tips view_Tips = null!;

    /// <summary>How long a short blinking tip stands still after its blink. A longer one stays until it can have been read.</summary>
    public float showDuration = 1.5f;

    private Tween twTextBlink = null!;
    private ScheduledCall? timerHide;

    /// <summary>The thing that the standing tip speaks of, if any: when it leaves the screen, its tip goes with it.</summary>
    private Node? aboutThing;

    public void ShowTipWithBlink(TipId tipID) => ShowTipWithBlink(tipID, null);

    /// <summary>A tip about a thing in the room stands clear of it, so that the player still sees what it speaks of.</summary>
    public void ShowTipWithBlink(TipId tipID, Node? about)
    {
        if (!Display(tipID))
            return;

        StandClearOf(about);
        aboutThing = about;
        view_Tips.TextTip.SetAlpha(0);
        twTextBlink.Restart();
        timerHide = Timers.After(
            (BlinkSeconds * Blinks) + Math.Max(showDuration, RichText.CountCharacters(view_Tips.TextTip.Content) / CharactersReadPerSecond),
            Hide,
            this);
    }

    /// <summary>The tip stays until the caller hides the bar.</summary>
    public void ShowTip(TipId tipID)
    {
        if (!Display(tipID))
            return;

        StandClearOf(null);
        aboutThing = null;
        twTextBlink.Pause();
        view_Tips.TextTip.SetAlpha(1);
    }

    /// <summary>The bar's box on the screen, in pixels, y up.</summary>
    public Rect ScreenBox => ScreenBoxOf(view_Tips.TextTip.RectNode).Grown(BarBorder);

    /// <summary>What the pointer can tap of a thing, on the screen; none when it has nothing to tap.</summary>
    public static Rect? ScreenBoxOf(Node thing)
    {
        if (Camera.Main is not { } camera)
            return null;

        Rect? box = null;
        foreach (var collider in thing.GetAllBelow<Collider2D>().Where(collider => collider.Enabled))
        {
            var bounds = collider.Bounds;
            var onScreen = Rect.Between(camera.WorldToScreen(bounds.Min.WithZ()), camera.WorldToScreen(bounds.Max.WithZ()));
            box = box is { } so ? so.Union(onScreen) : onScreen;
        }

        return box;
    }

    /// <summary>
    /// Leaves the bar in its place at the top unless it would cover the thing, and then puts it just below the thing, or above it
    /// where there is no room below.
    /// </summary>
    private void StandClearOf(Node? thing)
    {
        var cover = RectNode;
        cover.AnchoredY = 0;
        if (thing is null || ScreenBoxOf(thing) is not { } box)
            return;

        var bar = ScreenBox;
        if (bar.X > box.Right || box.X > bar.Right || bar.Y > box.Top + Gap || box.Y - Gap > bar.Top)
            return;

        float down = box.Y - Gap - bar.Top, up = box.Top + Gap - bar.Y;
        bool fitsBelow = bar.Y + down >= InterfaceBelow, fitsAbove = bar.Top + up <= Screen.Height;

        // A thing too tall to clear, such as the clock case, keeps the bar at the top, over as little of it as can be.
        if (!fitsBelow && !fitsAbove)
            return;

        // The bar's own units to the screen's pixels.
        float scale = view_Tips.TextTip.RectNode.Rect.Height / ScreenBoxOf(view_Tips.TextTip.RectNode).Height;
        cover.AnchoredY = (fitsBelow ? down : up) * scale;
    }

    private static Rect ScreenBoxOf(RectNode node) =>
        Rect.Between(node.LocalToScreen(node.Rect.Min), node.LocalToScreen(node.Rect.Max));

    /// <summary>A wall turned away or a close-up closed takes its thing's tip with it, rather than leave it over the next view.</summary>
    protected override void OnFrame()
    {
        if (aboutThing is not { IsActiveInScene: false })
            return;

        aboutThing = null;
        timerHide?.Cancel();
        Hide();
    }

    protected override void OnCreate() => twTextBlink = Tween.Progress(this, BlinkSeconds, view_Tips.TextTip.SetAlpha).Looping(Blinks).Kept().Pause();

    private bool Display(TipId tipID)
    {
        if (tipID == 0)
            return false;

        if (TableLoader.Ins.LoadTable<Table_config_alltips>().FindDataByID((int)tipID) is not { } row)
        {
            MyLog.LogError($"There is no tip {(int)tipID}.");
            return false;
        }

        Show();
        timerHide?.Cancel();
        view_Tips.TextTip.Content = row.info;
        return true;
    }
}

/*
 * Divides the scroll range into pages and moves the view to one of them. Navigation picks a page
 * through Choose, then either sets the position at once or starts snapTimer, which OnFrame counts
 * down while it moves the view. The end of a drag waits a little and then navigates to the nearest
 * page; a new drag cancels both the wait and the snap.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Core;

namespace Wendle.Framework.UI;

/// <summary>Makes the horizontal scroll view beside it settle on whole items. A page is a place that it can settle at.</summary>
public class UISnapScrollView : Component, IDragBeginHandler, IDragEndHandler
{
    /// <summary>
    /// Any negative value means that no snap is running.
    /// </summary>
    private const float Idle = -1;

    public float snapTime = 0.2f;
    public int showItemCount = 4;
    public float waitForSnap = 0.1f;

    private readonly List<Action> listCb = [];
    private int cuttIndex;
    private float[] itemPrecents = [];

    /// <summary>Runs from 1 down to 0 during a snap.</summary>
    private float snapTimer = Idle;
    private float tempScrollPos;
    private Routine? waiting;

    public event Action<int>? OnNavgationEvent;

    /// <summary>
    /// Out of range values land on the nearest page, which lets callers pass int.MaxValue for the
    /// last one. Without pages the index is 0.
    /// </summary>
    public int CurrIndex { get => cuttIndex; set => cuttIndex = Math.Clamp(value, 0, Math.Max(0, itemsCount - 1)); }

    public int itemsCount => itemPrecents.Length;

    public RectNode Content => View.Content;

    private ScrollView View => Node.Require<ScrollView>();

    private bool IsScrollable => Content.Children.Count > showItemCount;

    /// <summary>Counts the pages again after the content has changed.</summary>
    public void ReInitPrecent()
    {
        snapTimer = Idle;
        if (!IsScrollable)
            return;

        int last = Content.Children.Count - showItemCount;
        // Ten children with four shown give last = 6 and seven pages: 0, 1/6, up to 1.
        // IsScrollable guarantees that last is at least 1, so the division is sound.
        itemPrecents = [.. Enumerable.Range(0, last + 1).Select(page => (float)page / last)];
    }

    public void NavigationIndex(int index)
    {
        if (!Choose(index))
            return;

        (snapTimer, tempScrollPos) = (1, View.HorizontalPosition);
        // Raised when the snap starts, not when the view arrives.
        OnNavgationEvent?.Invoke(cuttIndex);
    }

    public void NavigationIndexImmediate(int index)
    {
        if (!Choose(index))
            return;

        View.HorizontalPosition = tempScrollPos = itemPrecents[cuttIndex];
        OnNavgationEvent?.Invoke(cuttIndex);
    }

    public void NavegationFirst(bool immediate = false)
    {
        if (immediate)
            NavigationIndexImmediate(0);
        else
            NavigationIndex(0);
    }

    /// <summary>Calls back once the view is there.</summary>
    public void NavegationLast(bool immediate = false, Action? callback = null)
    {
        if (immediate || !IsScrollable)
        {
            // Does nothing when all the items fit, but the callback still runs, as there is
            // nowhere to go.
            NavigationIndexImmediate(int.MaxValue);
            callback?.Invoke();
            return;
        }

        // OnFrame runs it when a snap ends. If a drag cancels this snap, the callback stays listed
        // until a later one finishes.
        if (callback is not null)
            listCb.Add(callback);
        NavigationIndex(int.MaxValue);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        snapTimer = Idle;
        waiting?.Stop();
    }

    public void OnDragEnd(PointerEvent pointer) => waiting = StartRoutine(SnapAfterPause());

    protected override void OnStart() => ReInitPrecent();

    protected override void OnFrame()
    {
        if (snapTimer < 0)
            return;

        // With a snapTime of 0.2 and frames of 0.05 the timer drops by 0.25 a frame and ends after
        // four. A snapTime of 0 or less ends it in one.
        snapTimer -= snapTime > 0 ? Clock.Delta / snapTime : 1;
        // The last step can take the timer below 0, so the progress is clamped to keep the view
        // from overshooting the page.
        View.HorizontalPosition = float.Lerp(tempScrollPos, itemPrecents[cuttIndex], Math.Clamp(1 - snapTimer, 0, 1));
        if (snapTimer > 0 || listCb.Count == 0)
            return;

        // Copied and cleared first, because a callback may call NavegationLast and add to the list
        // during the loop.
        Action[] callbacks = [.. listCb];
        listCb.Clear();
        foreach (var callback in callbacks)
            callback();
    }

    private bool Choose(int index)
    {
        if (!IsScrollable)
            return false;

        // Navigation can come before OnStart has counted the pages.
        if (itemsCount == 0)
            ReInitPrecent();
        CurrIndex = index;
        return true;
    }

    private IEnumerator<Wait?> SnapAfterPause()
    {
        yield return Wait.Seconds(waitForSnap);
        // IndexOf needs the exact stored value; a miss gives -1, which CurrIndex turns into page
        // 0.
        NavigationIndex(Array.IndexOf(itemPrecents, View.HorizontalPosition.NearValue(itemPrecents)));
    }
}

namespace Wendle.Game.Rooms;

/// <summary>
/// The table that a chapter's manager states in its start step: what each story message, trigger, first arrival of an item and
/// first visit of a view does, and how a step that a save caught half way is finished. The base does the listening.
/// </summary>
public partial class SceneManagerBase
{
    private readonly List<(Func<StoryId, string, bool> Matches, Action Act)> storyEnds = [];
    private readonly Dictionary<StoryId, Action> storyStarts = [];
    private readonly Dictionary<string, Action<ItemId>> triggers = [];
    private readonly Dictionary<ItemId, Action> arrivals = [];
    private readonly Dictionary<Int2, Action> visits = [];
    private readonly List<Action> restorations = [];

    /// <summary>
    /// Finishes from a save whatever a step had begun: when the scene has started, restored, and <paramref name="isDone"/> holds,
    /// <paramref name="finish"/> runs. The builders' calls run first, then the manager's, each in the order stated.
    /// </summary>
    public void WhenRestored(Func<bool> isDone, Action finish) => restorations.Add(() => Guard.Run(isDone() ? finish : null));

    /// <summary>Plays the clip of an object's <see cref="AnimatorHelper"/> to its end, with input locked meanwhile.</summary>
    protected static void PlayAnimation(Component owner, Action? then = null) => AnimationOf(owner).PlayAutoEnd(then);

    protected static AnimatorHelper AnimationOf(Component owner) => owner.Node.Require<AnimatorHelper>();

    /// <summary>Runs the end of a step that was saved as begun, unless its hint shows that the end was reached.</summary>
    protected static void FinishIfBegun(bool isBegun, HintId hint, Action? end = null)
    {
        if (isBegun && !Play.IsHintComplete(hint))
            (end ?? (() => Play.CompleteHint(hint)))();
    }

    /// <summary>
    /// A story that ends with this message does this. Messages and stories are tried in the order stated, and only the first
    /// that matches acts.
    /// </summary>
    protected void OnMessage(string message, Action act) => storyEnds.Add(((_, sent) => sent == message, act));

    /// <summary>This story's end does this, whatever its message, unless a rule stated before it matches first.</summary>
    protected void OnStoryEnd(StoryId story, Action act) => storyEnds.Add(((ended, _) => ended == story, act));

    protected void OnStoryStart(StoryId story, Action act) => storyStarts.Add(story, act);

    /// <summary>An item whose trigger is this text does this when it is used, given the item.</summary>
    protected void OnTrigger(string trigger, Action<ItemId> act) => triggers.Add(trigger, act);

    protected void OnTrigger(string trigger, Action act) => OnTrigger(trigger, _ => act());

    /// <summary>An item whose trigger is this text opens the close-up of that name.</summary>
    protected void OpensOnTrigger(string trigger, string closeUp) =>
        OnTrigger(trigger, () => UICtrl.Ins.UICtrl_Feature.OpenUIFeature(closeUp));

    /// <summary>
    /// The item's first arrival in the bar completes the hint, after a moment if one is given. A save made in between completes
    /// it on restore.
    /// </summary>
    protected void OnFirstArrival(ItemId item, HintId hint, float seconds = 0)
    {
        OnFirstArrival(item, () =>
        {
            if (seconds > 0)
                Timers.After(seconds, () => Play.CompleteHint(hint), this);
            else
                Play.CompleteHint(hint);
        });
        WhenRestored(() => Play.Inventory.HasEverHeld(item), () => FinishIfBegun(true, hint));
    }

    protected void OnFirstArrival(ItemId item, Action act) => arrivals.Add(item, act);

    /// <summary>The first visit of the view, room and wall, plays the story.</summary>
    protected void OnFirstVisit(Int2 view, StoryId story) => OnFirstVisit(view, () => Play.Story(story));

    protected void OnFirstVisit(Int2 view, Action act) => visits.Add(view, act);

    /// <summary>Completes the chapter's last hint and moves on, after fading to black over <paramref name="fadeSeconds"/>.</summary>
    protected void LoadNextScene(HintId last, float fadeSeconds = 0)
    {
        if (fadeSeconds <= 0)
        {
            Leave();
            return;
        }

        var mask = UICtrl.Ins.UICtrl_MaskFade;
        mask.SetColor(0, 0, 0, 1);
        mask.ShowFade(fadeSeconds, Leave);

        void Leave()
        {
            Play.CompleteHint(last);
            LoadNextScene();
        }
    }

    /// <summary>Listens for what the table answers. The chapter states its table after this, in its own start step.</summary>
    private void ListenForTable()
    {
        StoryCtrl.Ins.OnItemStartStoryEvent += story => storyStarts.GetValueOrDefault(story)?.Invoke();
        StoryCtrl.Ins.OnItemEndStoryEvent += (story, message) => storyEnds.Find(rule => rule.Matches(story, message)).Act?.Invoke();
        EventMgr.RegisterEvent(EventCMD.TriggerEvent, sent =>
            triggers.GetValueOrDefault(sent.stringValue ?? "")?.Invoke((ItemId)sent.intValue));
        Play.Inventory.OnFirstGetNewItemEvent += item => arrivals.GetValueOrDefault(item)?.Invoke();
        SceneCtrl.Ins.OnMoveFirstScene += (room, wall) => visits.GetValueOrDefault(new Int2(room, wall))?.Invoke();
    }

    /// <summary>Starts just after the manager, so that its table and the whole scene are in place before any step is finished.</summary>
    internal sealed class Restorer(SceneManagerBase manager) : Component
    {
        protected override void OnStart() => manager.restorations.ForEach(Guard.Run);
    }
}

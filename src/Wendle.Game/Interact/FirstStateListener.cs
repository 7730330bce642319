/*
 * Routes showing, hiding and tapping through Happen, which lets each count once. A trigger with a
 * story id plays it and ends listening for the other two as well; one whose id is 0 just raises
 * its event, if it has one, and leaves the others waiting.
 */
namespace Wendle.Game.Interact;

/// <summary>Plays a story the first time that its object is shown, hidden or tapped, and then stops listening.</summary>
public sealed class FirstStateListener : Component, IClickHandler
{
    public StoryId firstOpenStoryID;
    public StoryId firstCloseStoryID;
    public StoryId firstClickStoryID;

    /// <summary><see cref="collider2d"/> is switched off when the listening ends.</summary>
    public bool endDisableCollider;

    public Collider2D? collider2d;

    private bool isFirstOpen;
    private bool isFirstClose;
    private bool isFirstClick;
    private bool isListener = true;

    public event Action? OnFirstClose;

    public event Action? OnFirstClick;

    public bool IsListener
    {
        get => isListener;
        set
        {
            isListener = value;
            if (!value && endDisableCollider)
                collider2d?.Enabled = false;
        }
    }

    public void OnClick(PointerEvent pointer) => Happen(ref isFirstClick, firstClickStoryID, OnFirstClick);

    protected override void OnEnable() => Happen(ref isFirstOpen, firstOpenStoryID, null);

    protected override void OnDisable()
    {
        // Unloading a scene disables its objects too, and that must not count as the player's
        // first closing.
        if (Node.Scene is { IsUnloading: false })
            Happen(ref isFirstClose, firstCloseStoryID, OnFirstClose);
    }

    private void Happen(ref bool hasHappened, StoryId storyID, Action? announce)
    {
        if (!isListener || hasHappened)
            return;

        // Marked before the story and the handlers run, so that a repeat of the trigger from
        // within them is ignored.
        hasHappened = true;
        if (storyID != 0)
        {
            StoryCtrl.Existing?.PlayStory(storyID);
            IsListener = false;
        }

        announce?.Invoke();
    }
}

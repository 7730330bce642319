using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five;

public sealed partial class SceneManager_Fifth
{
    /// <summary>The way over the bridge, once it is whole.</summary>
    public ObjClick objClick_Guoqiao = null!;

    /// <summary>The bridge post's socket, which takes the handle and then shows the switch.</summary>
    public InterableDropTip bridgeSocket = null!;

    public Fifth_Bridge bridge = null!;

    public Fifth_WordTree wordTree = null!;

    public Fifth_WordWater waterfall = null!;

    /// <summary>The river god, risen out of the water while he waits for her answer.</summary>
    public Node riverGod = null!;

    private static bool IsSwitchTurned => StoryCtrl.Ins.IsPlayEndStory(Story.BridgeHalfDown);

    /// <summary>The axes were given: a save in the moment after they came may not yet count them as ever held.</summary>
    private static bool HasAxes => Play.Inventory.HasEverHeld(Item.GoldenAxe) || Play.Inventory.FindGoItem(Item.GoldenAxe) is not null;

    private void StageRiver()
    {
        objClick_Guoqiao.OnClick += crossing =>
        {
            crossing.IsActive = false;
            Play.Story(Story.Crossing);
        };
        bridgeSocket.OnDropItemEvent += (_, _) => bridge.click_Switch.Node.IsActive = true;
        OnStoryStart(Story.RiverGodAsks, () => riverGod.IsActive = true);
        OnMessage(Message.SeletectionUI, () => UICtrl.Ins.UICtrl_Feature.OpenUIFeature(CloseUp.Axes));
        OnMessage(Message.HideHeshen, () =>
        {
            riverGod.IsActive = false;
            Play.CompleteHint(Hint.RiverGod);
        });
        ResumeRiver();
    }

    private void ResumeRiver()
    {
        WhenRestored(() => true, wordTree.ShowUnheld);

        // The last hollow filled before a save opens the mountain again, unless its step shows that it opened.
        WhenRestored(() => waterfall.IsFilled, () =>
        {
            if (Play.IsHintComplete(Hint.WaterfallOpened))
                waterfall.ShowOpened();
            else
                waterfall.Open();
        });
        WhenRestored(() => true, () =>
        {
            bridge.ShowAsSaved(IsSwitchTurned);
            bridge.click_Switch.Node.IsActive = bridgeSocket.IsDropSuccess && !IsSwitchTurned;
        });

        // The bridge comes down whole a moment after the last vine is cut: a save in that moment still completes its step.
        WhenRestored(() => bridge.IsWhole, () => FinishIfBegun(true, Hint.VinesCut));

        // The axes come only from his question: if a save came after the switch and before an answer, he rises and asks again.
        WhenRestored(() => IsSwitchTurned && !HasAxes && !StoryCtrl.Ins.IsPlaying, () =>
        {
            Play.Inventory.Hide();
            Play.Story(Story.RiverGodRises);
        });
        // A save made while he spoke his last lines leaves his step to be completed: he has sunk back with the answer given.
        WhenRestored(() => HasAxes, () =>
        {
            riverGod.IsActive = false;
            FinishIfBegun(true, Hint.RiverGod);
        });
    }
}

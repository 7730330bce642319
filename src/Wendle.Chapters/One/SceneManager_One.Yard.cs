/*
 * Ends the chapter once the bicycle has both its tape and its chain, which can be fitted in either
 * order. Each drop runs CloseYardIfDone and then LeaveIfDone, and both act only when
 * IsBicycleWhole holds. ResumeYard repeats the pair for a game that was left with the bicycle
 * whole.
 */
namespace Wendle.Chapters.One;

public sealed partial class SceneManager_One
{
    /// <summary>Where the tape goes, and where the chain goes.</summary>
    public InterableDropTip jiaobuDrop = null!, lianziDrop = null!;

    /// <summary>The way back into the house.</summary>
    public SwitchScene switchScene = null!;

    /// <summary>
    /// Relies on the mending picture being the first child of the tyre's node.
    /// </summary>
    private Node TyreMending => jiaobuDrop.Node.Children[0];

    private bool IsBicycleWhole => jiaobuDrop.IsDropSuccess && lianziDrop.IsDropSuccess;

    private void WireYard()
    {
        jiaobuDrop.OnDropItemEvent += (_, _) =>
        {
            // The exit and the canvas go at once, while leaving waits for the mending animation
            // below.
            CloseYardIfDone();
            TyreMending.Require<AnimatorHelper>().PlayAutoEnd(() =>
            {
                TyreMending.IsActive = false;
                LeaveIfDone();
            });
        };
        lianziDrop.OnDropItemEvent += (_, _) =>
        {
            CloseYardIfDone();
            LeaveIfDone();
        };
    }

    private void ResumeYard()
    {
        WhenRestored(() => jiaobuDrop.IsDropSuccess, () =>
        {
            TyreMending.Require<AnimatorHelper>().MarkPlayed();
            // In play the picture is hidden when its animation ends, so a restored game hides it
            // too.
            TyreMending.IsActive = false;
        });
        WhenRestored(() => IsBicycleWhole, () =>
        {
            CloseYardIfDone();
            LeaveIfDone();
        });
    }

    private void CloseYardIfDone()
    {
        if (!IsBicycleWhole)
            return;

        switchScene.Hide();
        UICtrl.Ins.SetVisableCanvas(false);
    }

    private void LeaveIfDone()
    {
        // The 0.6 seconds let the finished bicycle be seen before the ride begins.
        if (IsBicycleWhole)
            Timers.After(0.6f, OnSuccessBicycle);
    }

    private void OnSuccessBicycle()
    {
        // Held until the chapter ends with the ride.
        _ = Play.LockInput();
        Play.Story(Story.RideAway);
        DestroyBgm();
        Sfx.Loop("bgm/bgm_风声鸟声环境音loop");
    }
}

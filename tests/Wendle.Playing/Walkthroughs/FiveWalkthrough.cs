using Wendle.Chapters.Five;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter five, as far as the chapter is built: the first steps of the home.</summary>
public sealed class FiveWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.LastChapter)
{
    private const int Living = 0, Bedroom = 1;
    private const int Photos = 0, Kitchen = 1, Television = 2, Hall = 3;
    private const int Bed = 0;

    /// <summary>The limbs as they hang, from the viewer's left arm, and how many taps set each as her drawing has it.</summary>
    private static readonly (string Limb, int Taps)[] Dance = [("bear-arm-left", 4), ("bear-arm-right", 2), ("bear-leg-left", 1), ("bear-leg-right", 9)];

    private static SceneManager_Fifth Home => (SceneManager_Fifth)SceneManagerBase.Ins;

    /// <summary>Plays the steps that the chapter has so far, from wherever it stands.</summary>
    public void PlayBuiltSteps()
    {
        Player.Settle();
        Solve();
    }

    protected override void Solve()
    {
        HangTheFirstPhotograph();
        OpenTheDolls();
        DanceTheBear();
        PlayTheFirstSquares();
    }

    private void HangTheFirstPhotograph()
    {
        Take(Item.PhotoBaby, "photo-baby", Living, Photos);
        Drop(Item.PhotoBaby, "frame-1", Living, Photos);
    }

    private void OpenTheDolls()
    {
        Take(Item.Stool, "stool", Living, Kitchen);
        Step("Set the stool under the left cupboard", () => Home.swap_GuimenLeft is { canSwap: true } or { IsOpen: true }, () =>
        {
            GoTo(Living, Kitchen);
            Player.Drag(Item.Stool, onto: "stool-place-left");
        });
        Step("Open the left cupboard", () => Home.swap_GuimenLeft.IsOpen, () =>
        {
            GoTo(Living, Kitchen);
            Player.Tap("cupboard-left");
        });
        Step("Open the dolls", () => Home.dolls.IsComplete, () =>
        {
            GoTo(Living, Kitchen);
            Player.Tap("dolls-focus");
            for (int doll = 1; doll <= 4; doll++)
            {
                Player.Tap($"doll-{doll}-lid");
                Player.Wait(2.2f);
                Look($"The doll {doll} opened");
            }
        });
        Take(Item.PhotoInDoll, "photo-in-doll", Living, Kitchen, from: "dolls-focus");
        Take(Item.Glue, "glue", Living, Kitchen, from: "dolls-focus");
        Drop(Item.PhotoInDoll, "frame-2", Living, Photos);
    }

    private void DanceTheBear()
    {
        Step("Pose the bear as she drew it", () => Home.bear.interableGet.CanGet, () =>
        {
            GoTo(Bedroom, Bed);
            foreach (var (limb, taps) in Dance)
            {
                for (int tap = 0; tap < taps; tap++)
                {
                    Player.Tap(limb);
                    Player.Wait(0.2f);
                }
            }

            Player.Wait(3);
        });
        Take(Item.LittleBear, "bear", Bedroom, Bed);
    }

    private void PlayTheFirstSquares()
    {
        Take(Item.SofaCoin, "sofa-coin", Living, Television);
        Drop(Item.SofaCoin, "square-1", Living, Hall);
        Take(Item.Remote, "square-1-prize", Living, Hall);
        Drop(Item.LittleBear, "square-2", Living, Hall);
        Take(Item.Wand, "square-2-prize", Living, Hall);
        Drop(Item.Wand, "doorstep-brick", Living, Hall);
        Take(Item.OldCoin, "brick-coin", Living, Hall);
    }
}

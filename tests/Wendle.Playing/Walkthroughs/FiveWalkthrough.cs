using Wendle.Chapters.Five;
using Wendle.Chapters.Five.CloseUps;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter five: the home here, the river and the shrine in their own files.</summary>
public sealed partial class FiveWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.LastChapter)
{
    private const int Living = 0, Bedroom = 1;
    private const int Photos = 0, Kitchen = 1, Television = 2, Hall = 3;
    private const int Bed = 0;

    /// <summary>The limbs as they hang, from the viewer's left arm, and how many taps set each as her drawing has it.</summary>
    private static readonly (string Limb, int Taps)[] Dance = [("bear-arm-left", 4), ("bear-arm-right", 2), ("bear-leg-left", 1), ("bear-leg-right", 9)];

    /// <summary>The magic square's tiles, row by row from the top left.</summary>
    private static readonly int[] Magic = [2, 7, 6, 9, 5, 1, 4, 3, 8];

    private static SceneManager_Fifth Home => (SceneManager_Fifth)SceneManagerBase.Ins;

    /// <summary>Plays the steps that the chapter has so far, from wherever it stands.</summary>
    public void PlayBuiltSteps()
    {
        Player.Settle();
        Solve();
    }

    protected override void Solve()
    {
        PlayTheHome();
        PlayTheRiver();
        PlayTheShrine();
    }

    /// <summary>The home, from the first photograph to the fifth, which opens the memory onto the river.</summary>
    public void PlayTheHome()
    {
        HangTheFirstPhotograph();
        OpenTheDolls();
        DanceTheBear();
        PlayTheFirstSquares();
        SolveTheMagicSquare();
        MendTheTornPhotograph();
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

    private void SolveTheMagicSquare()
    {
        Step("Set the stool under the right cupboard", () => Home.swap_GuimenRight is { canSwap: true } or { IsOpen: true }, () =>
        {
            GoTo(Living, Kitchen);
            if (!Holds(Item.Stool))
            {
                Player.Tap("stool");
                Player.Settle();
            }

            Player.Drag(Item.Stool, onto: "stool-place-right");
        });
        Step("Open the right cupboard", () => Home.swap_GuimenRight.IsOpen, () =>
        {
            GoTo(Living, Kitchen);
            Player.Tap("cupboard-right");
        });
        Step("Make fifteen every way", () => Found(Item.Certificate), () =>
        {
            GoTo(Living, Kitchen);
            Player.Tap("magic-square-tray");
            Player.Settle();
            Look("The magic square");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            var square = Scenes.Active.GetAll<Fifth_UINumber9>().Single();
            foreach (var (cell, number) in Magic.Index().TakeWhile(_ => !square.IsComplete))
            {
                if (Sight.Named($"digit-{number}").Single().Parent?.Name == $"cell-{cell + 1}")
                    continue;
                Player.Drag($"digit-{number}", onto: $"cell-{cell + 1}");
                Player.Wait(0.5f);
            }

            Player.Wait(2);
        });
    }

    private void MendTheTornPhotograph()
    {
        Drop(Item.Certificate, "square-3", Living, Hall);
        Take(Item.TornPhoto, "square-3-prize", Living, Hall);
        Step("Paste the torn photograph", () => Found(Item.PhotoMended), () =>
        {
            Player.StandBack();
            Player.Inspect(Item.TornPhoto);
            Player.Drag(Item.Glue, onto: "item/picture");
        });
    }
}

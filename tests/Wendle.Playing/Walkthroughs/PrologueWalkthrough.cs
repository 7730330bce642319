/*
 * Plays the prologue from any open menu to the warming of the card. Solve first closes what covers
 * the workroom, then opens the box, reads the letter, finds the iron and uses it on the card, each
 * stage supplying what the next one needs. The small properties at the top read the game's state
 * afresh at each use and serve as the steps' done conditions. Several of these also accept a later
 * state, so a step still counts as done once the game has moved past it.
 */
using Wendle.Chapters.Prologue;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The prologue's solution.</summary>
public sealed class PrologueWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.Prologue)
{
    private static SceneManager_NoviceGuide Guide => (SceneManager_NoviceGuide)SceneManagerBase.Ins;

    /// <summary>
    /// Null when the item view shows nothing, which WarmTheCard uses to tell that the iron has been
    /// put away.
    /// </summary>
    private static ItemId? ItemInView => (ItemId?)UICtrl.Ins.UICtrlView_ObjInfo.CurrItemData?.ID;

    private static bool HasEnvelope => Guide.dropTip_Xinfeng.Node.IsActive;

    private static bool HasReadLetter => StoryCtrl.Ins.IsPlayEndStory(Story.LetterRead);

    /// <summary>Taps each inlay until it matches the picture over it.</summary>
    public static void MatchColours(Player player)
    {
        var box = Guide.uiHezi;

        // The box may have started out right, and only a tap makes it look.
        player.Tap("inlay-1");
        foreach (var (inlay, colour) in box.imgs.Zip(box.colors))
        {
            // The tap above may have moved the first inlay off its colour, and this loop brings it
            // round again. The number of colours caps the taps, so the loop ends even if no match
            // turns up.
            for (int taps = 0; taps < box.colors.Count && inlay.Color != colour; taps++)
                player.Tap(inlay.Name);
        }
    }

    protected override void Solve()
    {
        CloseMenus();
        Look("The workroom");
        OpenTheBox();
        ReadTheLetter();
        FindTheIron();
        WarmTheCard();
    }

    private void CloseMenus()
    {
        foreach (string wayOut in new[] { "confirm/cancel", "settings/close", "review/close" })
        {
            // Only a menu that can be reached is closed. Settling afterwards lets the screen come
            // to rest before the next one is looked for.
            if (Player.Reach(wayOut) is null)
                continue;
            Player.Tap(wayOut);
            Player.Settle();
        }
    }

    private void OpenTheBox()
    {
        Step("Open the parcel", () => Guide.swap_Hezi.IsOpen, () => Player.Tap("parcel-shut"));
        // Once the envelope is out the box need not be showing, so either state will do.
        Step("Look at the box", () => Guide.uiHezi.isShow || HasEnvelope, () => Player.Tap("lacquer-box"));
        // Done when the envelope in the box accepts the pointer, which is just what the next
        // step's tap needs.
        Step("Match the colours", () => Guide.uiHezi.imgXinfeng.IsPointerTarget, () =>
        {
            if (Skips)
                Player.Tap("Skip/skip");
            else
                MatchColours(Player);
        });
        Step("Take the envelope", () => HasEnvelope, () => Player.Tap("colour-box/envelope"));
    }

    private void ReadTheLetter()
    {
        Step("Take the scissors", () => Found(Item.Scissors), () => Player.Tap("scissors"));
        // Scissors that have been used may no longer be there to drag, so having used them counts
        // too.
        Examine("the scissors", Item.Scissors, done: () => CanDrag(Item.Scissors) || Used(Item.Scissors));
        Step("Cut the envelope open", () => Used(Item.Scissors), () => Player.Drag(Item.Scissors, onto: "Workroom/envelope"));
        Step("Unfold the letter", () => Guide.uiXin.isShow || HasReadLetter, () => Player.Tap("Workroom/letter"));
        // The back button becoming usable marks the end of the reading, and the next step presses
        // it.
        Step("Turn the page", () => Guide.btnBack.Interactable, () =>
        {
            Player.Tap(Screen.Center);
            Player.Wait(2);
        });
        Step("Put the letter down", () => HasReadLetter, () => Player.Tap("Navigation/back"));
    }

    private void FindTheIron()
    {
        Step("Take the card", () => Found(Item.Card), () => Player.Tap("Workroom/card"));
        Examine("the card", Item.Card, done: () => StoryCtrl.Ins.IsPlayEndStory(Story.CardIsBlank));
        Step("Take the iron", () => Found(Item.Iron), () => Player.Tap("iron"));
        Step("Turn to the bench", () => SceneCtrl.Ins.SceneIndex.Y == 1, () => Player.Face(1));
        Step("Take the cord", () => Found(Item.Cord), () => Player.Tap("cord"));
    }

    private void WarmTheCard()
    {
        Step("Look at the iron", () => ItemInView == Item.Iron || Used(Item.Iron), () => Player.Inspect(Item.Iron));
        Step("Fit the cord", () => Found(Item.CordedIron), () => Player.Drag(Item.Cord, onto: "item/picture"));
        Step("Put the iron away", () => ItemInView is null, () => Player.Tap("item/close"));
        // The iron is only the means: the step is done when the card can be dragged. If the iron
        // has already left the inventory, the action just waits.
        Step("Plug the iron in", () => CanDrag(Item.Card), () =>
        {
            if (Holds(Item.CordedIron))
                Player.Drag(Item.CordedIron, onto: "ironing-place");
            Player.Wait(2);
        });
        // The condition is never true, so this last step cannot be passed over as already done.
        Step("Warm the card", () => false, () => Player.Drag(Item.Card, onto: "hot-iron"));
    }

    /// <summary>
    /// Opens the item and closes it again. The first step also accepts done, so an item examined
    /// earlier is not opened a second time.
    /// </summary>
    private void Examine(string name, ItemId item, Func<bool> done)
    {
        Step($"Look at {name}", () => ItemInView == item || done(), () => Player.Inspect(item));
        Step($"Put {name} away", done, () => Player.Tap("item/picture"));
    }

    /// <summary>
    /// False both when the item is not in the inventory and when it is there but cannot be dragged
    /// yet.
    /// </summary>
    private static bool CanDrag(ItemId item) => Play.Inventory.FindGoItem(item) is { CanDrag: true };
}

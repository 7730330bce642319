namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The old tree by the river, hung with paper characters out of reach: the bamboo pole dropped on one hooks it down, four at
/// most in the bag at once, and the tree grows each again a few seconds later.
/// </summary>
public sealed class Fifth_WordTree : Component
{
    private const string Unhooked = "s5/s5_挑字符";
    private const float RegrowMin = 5, RegrowMax = 10;

    /// <summary>How many characters the bag may hold at once.</summary>
    public int maxGetCount = 4;

    /// <summary>The pole; its item is what hooks a character down.</summary>
    public InterableGet tool = null!;

    public List<InterableGet> words = [];

    /// <summary>Whether a character already sits in its hollow behind the waterfall.</summary>
    public Func<ItemId, bool> isPlaced = _ => false;

    private UICtrlView_ObjList? objList;

    /// <summary>The bar, taken when first wanted: the restore may ask before this wall has been shown.</summary>
    private UICtrlView_ObjList ObjList => objList ??= Play.Inventory;

    /// <summary>How many characters the bag holds now.</summary>
    public int HeldCount => ObjList.ListUIObjItems.Count(cell => IsWord(cell.ItemID));

    protected override void OnStart()
    {
        foreach (var word in words)
            EventListener.Execute(word.Node).OnDrop.Add(pointer => Hook(word, pointer));
    }

    /// <summary>
    /// The times when a character grows again are not kept in a save: at load the tree shows every character that is neither in
    /// the bag nor in its hollow, so that none taken, washed away or left growing is lost.
    /// </summary>
    public void ShowUnheld()
    {
        foreach (var word in words.Where(word => ObjList.FindGoItem(word.ItemID) is null && !isPlaced(word.ItemID)))
            word.SetVisable(true);
    }

    private void Hook(InterableGet word, PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<UIObjItem>() is not { IsDraging: true } cell || cell.ItemID != tool.ItemID || !word.Node.IsActive)
            return;

        cell.SetReturnBasePos(true);
        if (!Play.IsHintComplete(Hint.WordsPicked))
            Play.CompleteHint(Hint.WordsPicked);
        Sfx.Play(Unhooked);
        if (HeldCount < maxGetCount)
        {
            word.ForceGet();
            Timers.After(Dice.Between(RegrowMin, RegrowMax), () => word.SetVisable(true), this);
        }
        else
        {
            Play.BlinkTip(Common.Tip.HandsFull, word.Node);
        }
    }

    private bool IsWord(ItemId item) => words.Any(word => word.ItemID == item);
}

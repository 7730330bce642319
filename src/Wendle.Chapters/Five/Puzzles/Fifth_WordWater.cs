namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The waterfall: behind its curtain, four hollows cut to the shapes of characters sit in stone slots, a different slot each
/// time. Filled, they shake the mountain open, and the cave behind it holds the bridge's handle. A character that a hollow does
/// not take is washed away, for the tree grows it again.
/// </summary>
public sealed class Fifth_WordWater : Component
{
    private const int PlacedAtStart = 4;
    private const float LoopDelay = 1.2f;
    private const string Shakes = "s5/s5_瀑布山晃动";

    /// <summary>What a hollow that does not take it leaves in the bag: everything but the characters.</summary>
    public List<ItemId> getsIgnore = [];

    public AnimatorHelper animaOpenMount = null!;

    /// <summary>The stone slots that the hollows are put in.</summary>
    public List<Node> pos = [];

    /// <summary>The hollows, and the character that each takes.</summary>
    public List<InterableDropTip> dropTipWords = [];
    public List<ItemId> words = [];

    /// <summary>How many hollows have been put in slots, and how many are filled.</summary>
    public int dropIndex, dropCount;

    public AudioPlayer myAudioSource = null!;

    /// <summary>The curtain of water and the slots behind it, which the opened mountain takes the place of.</summary>
    public List<Node> falls = [];

    /// <summary>The handle, in the cave.</summary>
    public InterableGet handle = null!;

    private readonly Queue<InterableDropTip> unplaced = [];

    public bool IsFilled => dropTipWords.All(spot => spot.IsDropSuccess);

    public bool IsPlaced(ItemId word) => dropTipWords.Where((spot, i) => spot.IsDropSuccess && words[i] == word).Any();

    /// <summary>The mountain opens: the loop ends, the pole is put away, and the cave shows the handle.</summary>
    public void Open()
    {
        myAudioSource.Destroy();
        Sfx.Play(Shakes);
        Play.Inventory.RemoveGoItem(Item.WordPole);
        var hold = Play.LockInput();
        animaOpenMount.PlayAutoEnd(() =>
        {
            hold.Release();
            ShowOpened();
            Play.CompleteHint(Hint.WaterfallOpened);
        });
    }

    /// <summary>The mountain as it stands once open; the handle keeps its own record once it has been shown.</summary>
    public void ShowOpened()
    {
        animaOpenMount.MarkPlayed();
        falls.ForEach(node => node.IsActive = false);
        if (!Play.Inventory.HasEverHeld(handle.ItemID) && Play.Inventory.FindGoItem(handle.ItemID) is null)
            handle.SetVisable(true);
    }

    protected override void OnStart()
    {
        foreach (var spot in dropTipWords)
        {
            spot.OnDropItemEvent += (_, filled) => Fill(filled);
            spot.OnFailDropEvent += (cell, _) => WashAway(cell);
        }

        // The hollows filled before a save are counted from their records, and only the others are put in slots again.
        dropCount = dropTipWords.Count(spot => spot.IsDropSuccess);
        dropIndex = dropCount;
        foreach (var spot in dropTipWords.Where(spot => !spot.IsDropSuccess))
        {
            spot.Node.IsActive = false;
            unplaced.Enqueue(spot);
        }

        for (int i = 0; i < PlacedAtStart; i++)
            PlaceSpot();
        if (!IsFilled)
            Timers.After(LoopDelay, () => myAudioSource.Play(Views.Waterfall), this);
    }

    private void PlaceSpot()
    {
        if (!unplaced.TryDequeue(out var spot))
            return;

        var slot = Dice.Pick(pos);
        while (IsTaken(slot))
            slot = Dice.Pick(pos);
        spot.Node.IsActive = true;
        spot.Node.SetParent(slot);
        spot.Node.LocalPosition = Vector3.Zero;
        dropIndex++;
    }

    private bool IsTaken(Node slot) => dropTipWords.Any(spot => spot.Node.Parent == slot);

    private void Fill(InterableDropTip spot)
    {
        if (spot.Node.Parent?.Parent is { } under)
            spot.Node.SetParent(under, keepWorldPlacement: true);
        spot.SetVisable(false);
        dropCount++;
        if (dropCount == dropTipWords.Count)
            Open();
        PlaceSpot();
    }

    private void WashAway(UIObjItem cell)
    {
        if (!getsIgnore.Contains(cell.ItemID))
            Play.Inventory.RemoveGoItem(cell);
    }
}

namespace Wendle.Chapters.Four.Puzzles;

/// <summary>
/// The inscription wall: one word at a time with a piece missing, and its four fragments on the studs around it. The fragment
/// whose outline fits the gap goes into the bag; a wrong one is thrown back, and the fragments change studs.
/// </summary>
public sealed class Fourth_WordWall : Component, ISerializationData
{
    private const string WrongSound = "s4/s4_字墙错误";
    private const string RightSound = "s4/s4_shuibo";
    private const float FlySeconds = 0.3f;
    private const float FlyStagger = 0.07f;
    private const float FlashSeconds = 0.4f;

    /// <summary>The words that a painting lives by, in the order that the wall shows them.</summary>
    public readonly Dictionary<string, int> dictWordIndex = new() { ["声"] = 0, ["彩"] = 1, ["甘"] = 2, ["芳"] = 3, ["感"] = 4 };

    /// <summary>The studs' pictures, flashed after a wrong drop.</summary>
    public List<SpriteRenderer> posSRGroup = [];

    /// <summary>The gap in the word, where its fragment is dropped.</summary>
    public PieceSlot drop = null!;

    /// <summary>The right fragment of each word, which goes into the bag.</summary>
    public InterableGet[] targetGets = [];

    /// <summary>The studs that the fragments lie on.</summary>
    public Node[] pos = [];

    public WordData[] wordDatas = [];

    /// <summary>Each word's picture on the wall, with its gap.</summary>
    public Node[] wordViews = [];

    public List<string> listCurrentWord = [];
    public List<string> listGetEndWord = [];
    public int currentIndex;

    private bool canOpeartion = true;

    /// <summary>Raised with the item of a right fragment once it is in the bag.</summary>
    public event Action<ItemId>? OnGetWord;

    /// <summary>Whether the fragments can be carried.</summary>
    public bool CanOperate
    {
        get => canOpeartion;
        private set
        {
            canOpeartion = value;
            foreach (var piece in wordDatas.SelectMany(word => word.words))
                piece.CanDrag = value;
        }
    }

    /// <summary>Brings a word into play and lays its fragments out on studs picked at random.</summary>
    public void RandomWords(string word, bool useAnima, bool isCollider2DGroup)
    {
        if (!listCurrentWord.Contains(word))
            listCurrentWord.Add(word);
        currentIndex = dictWordIndex[word];
        foreach (var (i, view) in wordViews.Index())
            view.IsActive = i == currentIndex;
        foreach (var (i, data) in wordDatas.Index())
        {
            foreach (var piece in data.words)
                piece.Node.IsActive = i == currentIndex && !listGetEndWord.Contains(piece.Name);
        }

        List<Node> free = [.. pos];
        foreach (var (k, piece) in wordDatas[currentIndex].words.Index())
        {
            var slot = free[Dice.Below(free.Count)];
            free.Remove(slot);
            Lay(piece, slot, useAnima ? k * FlyStagger : null);
        }

        CanOperate = isCollider2DGroup;
    }

    /// <summary>After a wrong drop: the fragments fly off and settle on other studs, which flash.</summary>
    public void RandomPos()
    {
        CanOperate = false;
        RandomWords(listCurrentWord[^1], useAnima: true, isCollider2DGroup: true);
        foreach (var stud in posSRGroup)
            stud.FadeTo(0, FlashSeconds).Looping(2, LoopStyle.BackAndForth);
    }

    public void RestoneData()
    {
        if (!SerializableDataBase.TryLoad(GetUUID(), out SerializationData? record))
            return;
        (canOpeartion, listCurrentWord, listGetEndWord) = (record.CanOpeartion, record.listWord, record.listGetEndWord);
    }

    public void SaveData() =>
        new SerializationData { CanOpeartion = canOpeartion, listWord = listCurrentWord, listGetEndWord = listGetEndWord }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        drop.isSnap = false;
        drop.OnPiece += (piece, _) => OnDropWord(piece);
        if (listCurrentWord.Count == 0)
            RandomWords("声", useAnima: false, isCollider2DGroup: true);
        else
            RandomWords(listCurrentWord[^1], useAnima: false, canOpeartion);
    }

    private void OnDropWord(DragPiece piece)
    {
        if (!wordDatas.Any(word => word.words.Contains(piece)))
            return;

        var right = targetGets[currentIndex];
        if (piece.Node != right.Node)
        {
            RandomPos();
            Sfx.Play(WrongSound);
            return;
        }

        // The wall locks and the fragment is in the bag in the same step, so that no save can fall between them.
        Sfx.Play(RightSound);
        CanOperate = false;
        if (!listGetEndWord.Contains(right.Name))
            listGetEndWord.Add(right.Name);
        Play.Inventory.AddGoItem(right.ItemID, piece.Node.Position.XY());
        right.OnGet.Raise();
        OnGetWord?.Invoke(right.ItemID);

        piece.Node.SetParent(drop.Node, keepWorldPlacement: true);
        piece.Home = Vector3.Zero;
        piece.Node.ScaleTo(1.3f, FlySeconds / 2).Then(() =>
            piece.Node.ScaleTo(0, FlySeconds / 2).Delayed(FlySeconds / 2).Then(() => right.SetVisable(false)));
    }

    /// <summary>Puts a fragment on a stud, at once or, after a delay, flying there by way of the gap.</summary>
    private void Lay(DragPiece piece, Node slot, float? delay)
    {
        var node = piece.Node;
        Tween.KillAllOf(node);
        node.SetParent(slot, keepWorldPlacement: true);
        piece.Home = Vector3.Zero;
        if (delay is not { } wait || piece.IsHeld || !node.IsActive)
        {
            if (!piece.IsHeld)
                piece.Place(slot);
            node.LocalScale = Vector3.One;
            return;
        }

        var gap = drop.Node.Position.XY().WithZ(node.Position.Z);
        new Sequence(node)
            .Rest(wait)
            .Next(node.MoveTo(gap, FlySeconds))
            .With(node.ScaleTo(0, FlySeconds))
            .Next(node.MoveLocalTo(Vector3.Zero, FlySeconds))
            .With(node.ScaleTo(1, FlySeconds));
    }

    /// <summary>The fragments of one word, the right one first.</summary>
    public sealed record WordData(DragPiece[] words);

    public sealed class SerializationData : SerializableDataBase
    {
        public bool CanOpeartion;
        public List<string> listWord = [];
        public List<string> listGetEndWord = [];
    }
}

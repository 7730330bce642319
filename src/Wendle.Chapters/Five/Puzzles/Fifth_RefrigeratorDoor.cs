namespace Wendle.Chapters.Five.Puzzles;

/// <summary>
/// The fridge's door clock: four digits, each stepped on by the button under it, that unlock the door at the time he came home.
/// Its buttons stay dark until her note book, put right, tells her the time.
/// </summary>
public sealed class Fifth_RefrigeratorDoor : Component, ISerializationData
{
    private const string ButtonSound = "s5/s5_冰箱电子钟";

    /// <summary>The digits that a fresh clock never starts on, so that none starts on its target.</summary>
    private static readonly int[] Code = [2, 0, 0, 5];

    public FirstStateListener stateListener = null!;
    public InterableSwap swap_Door = null!;

    /// <summary>The ten digits' pictures, by digit.</summary>
    public List<Sprite> sp_Numbers = [];

    public List<NumberData> numberDatas = [];

    private bool canOperation;

    /// <summary>Raised when the right time unlocks the door and swings it open.</summary>
    public event Action? Opened;

    /// <summary>Whether the buttons answer. They light up when they do.</summary>
    public bool CanOperation
    {
        get => canOperation;
        set
        {
            canOperation = value;
            foreach (var digit in numberDatas)
                digit.btn.Node.Require<SpriteRenderer>().Color = value ? Color.White : Color.Black;
        }
    }

    public bool IsOpen => swap_Door.canSwap;

    public Sprite GetSprite(int number) => sp_Numbers[number];

    public int ToInt(Sprite sprite) => sp_Numbers.IndexOf(sprite);

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record))
            canOperation = record.CanOperation;
    }

    public void SaveData() => new SerializableData { CanOperation = canOperation }.Save(GetUUID());

    public string GetUUID() => SaveKey.Plain(this);

    protected override void OnStart()
    {
        CanOperation = canOperation;
        if (swap_Door.canSwap)
        {
            foreach (var digit in numberDatas)
                Show(digit, digit.targetNumber);
            // The listener sits on the door's shut look, which must still show when the door is closed again.
            stateListener.IsListener = false;
            return;
        }

        foreach (var digit in numberDatas)
        {
            int start;
            do
                start = Dice.Below(sp_Numbers.Count);
            while (Code.Contains(start));
            Show(digit, start);
            digit.btn.OnClick += _ => Step(digit);
        }
    }

    private void Step(NumberData digit)
    {
        if (!canOperation || swap_Door.canSwap)
            return;

        Sfx.Play(ButtonSound);
        Show(digit, (digit.currNumber + 1) % sp_Numbers.Count);
        if (numberDatas.TrueForAll(each => each.currNumber == each.targetNumber))
        {
            swap_Door.canSwap = true;
            swap_Door.ForceSwitch(true);
            Log.Info("过关");
            Opened?.Invoke();
        }
    }

    private void Show(NumberData digit, int number)
    {
        digit.currNumber = number;
        digit.spriteRenderer.Sprite = GetSprite(number);
    }

    /// <summary>One digit of the clock and the button under it.</summary>
    public sealed class NumberData
    {
        public SpriteRenderer spriteRenderer = null!;
        public ObjClick btn = null!;
        public int targetNumber;
        public int currNumber;
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public bool CanOperation;
    }
}

using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Three.Features;

/// <summary>
/// The glockenspiel: two missing bars and the mallet go in from the bag, and the tune that the four traced sheets show on the
/// light box opens its drawer.
/// </summary>
public sealed class Thrid_Qingjian : Component, ISerializationData, IFocusAble
{
    private const int BarThree = 2, BarEight = 7;

    /// <summary>How far above where they land the scissors are when the drawer springs out, in the drawing's units.</summary>
    private const float ScissorsDrop = 0.9f;

    /// <summary>The light box's tracing sheets: the tune opens nothing until all four lie there.</summary>
    public Thrid_UIContentHongzhi miaohongzhi = null!;

    public InterableGet get_jiandao = null!;
    public InterableDropTip dropTip_chuizi = null!;
    public SpriteRenderer sr_AnimaChuizi = null!;
    public InterableDropTip dropTip_QJ3 = null!, dropTip_QJ8 = null!;

    /// <summary>The bars in the order of their pitch.</summary>
    public List<ObjClick> objClicks = [];

    /// <summary>The sound of each bar.</summary>
    public List<string> audios = [];

    /// <summary>The tune, as the numbers of the bars, from 1.</summary>
    public int[] targetNote = [];

    private readonly Queue<int> noteQueue = new();
    private Animator? anima_Chuizi;
    private bool isShowJiandao;
    private Vector3 malletRestsAt;
    private float malletRestAngle;

    public bool CanTanqing { get; private set; }

    public bool IsComplete { get; private set; }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationData? record))
            (IsComplete, CanTanqing) = (record.IsComplete, record.CanTanqing);
    }

    public void SaveData() => new SerializationData { IsComplete = IsComplete, CanTanqing = CanTanqing }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    public void OnFocusState(bool isFocus, Node? focusTrans)
    {
        if (isFocus || anima_Chuizi is null)
            return;

        sr_AnimaChuizi.Order = 1;
        anima_Chuizi.Enabled = false;
        sr_AnimaChuizi.Node.LocalPosition = malletRestsAt;
        sr_AnimaChuizi.Node.LocalAngle = malletRestAngle;
    }

    protected override void OnEnable() => CameraCtrl.Ins.AddToFocusList(this);

    protected override void OnDisable() => CameraCtrl.Existing?.RemoveToFocusList(this);

    protected override void OnStart()
    {
        (malletRestsAt, malletRestAngle) = (sr_AnimaChuizi.Node.LocalPosition, sr_AnimaChuizi.Node.LocalAngle);
        anima_Chuizi = sr_AnimaChuizi.Node.Get<Animator>();
        isShowJiandao = IsComplete;

        // The bars and the mallet are shown from their drops, which is all that a save keeps of them.
        ShowBar(dropTip_QJ3, BarThree);
        ShowBar(dropTip_QJ8, BarEight);
        if (dropTip_chuizi.IsDropSuccess)
            PutMallet();
        foreach (var (i, bar) in objClicks.Index())
        {
            bar.interactable = CanTanqing;
            bar.OnClick += _ => Strike(i);
        }

        dropTip_QJ3.OnDropItemEvent += (_, gap) => PutBar(gap, BarThree);
        dropTip_QJ8.OnDropItemEvent += (_, gap) => PutBar(gap, BarEight);
        dropTip_chuizi.OnDropItemEvent += (_, _) => PutMallet();
    }

    private void PutBar(InterableDropTip gap, int bar)
    {
        ShowBar(gap, bar);
        if (objClicks[BarThree].Node.IsActive && objClicks[BarEight].Node.IsActive)
            Play.CompleteHint(Hint.BarsIn);
    }

    private void ShowBar(InterableDropTip gap, int bar)
    {
        if (!gap.IsDropSuccess)
            return;

        gap.SetVisable(false);
        objClicks[bar].Node.IsActive = true;
    }

    private void PutMallet()
    {
        sr_AnimaChuizi.Node.IsActive = true;
        objClicks.ForEach(bar => bar.interactable = true);
        CanTanqing = true;
    }

    private void Strike(int bar)
    {
        if (!sr_AnimaChuizi.Node.IsActive)
            return;

        sr_AnimaChuizi.Order = 10;
        var place = objClicks[bar].Node.Position;
        sr_AnimaChuizi.Node.Position = new Vector3(place.X, place.Y - 0.8f, place.Z);
        if (anima_Chuizi is not null)
        {
            anima_Chuizi.Enabled = true;
            anima_Chuizi.Play("strike");
        }

        Sfx.Play(audios[bar]);
        noteQueue.Enqueue(bar + 1);
        if (noteQueue.Count > targetNote.Length)
            noteQueue.Dequeue();
        Check();
    }

    private void Check()
    {
        if (IsComplete || !noteQueue.SequenceEqual(targetNote))
            return;

        if (!miaohongzhi.get_Items.TrueForAll(sheet => sheet.Node.IsActive))
        {
            Play.BlinkTip(Play.WrongAnswerTip);
            return;
        }

        if (isShowJiandao)
            return;

        isShowJiandao = true;
        var scissors = get_jiandao.Node;
        var land = scissors.LocalPosition;
        scissors.LocalPosition = land + new Vector3(0, ScissorsDrop, 0);
        get_jiandao.SetVisable(true);
        scissors.MoveLocalTo(land, 0.5f).Eased(Ease.OutCubic).Then(() =>
        {
            IsComplete = true;
            Sfx.Play("common/c_金属落地轻");
            Play.CompleteHint(Hint.TunePlayed);
        });
    }

    public sealed class SerializationData : SerializableDataBase
    {
        public bool IsComplete;
        public bool CanTanqing;
    }
}

namespace Wendle.Chapters.Five.Puzzles;

/// <summary>The nesting dolls: each lid lifted lets the next doll out, and the smallest holds a photograph.</summary>
public sealed class Fifth_Taowa : Component, ISerializationData
{
    private const float LidRise = 1.5f, LidShift = 1.5f, DollRise = 2, Move = 0.5f;

    public InterableGet glue = null!;
    public InterableGet prize = null!;
    public List<BindData> bindDatas = [];

    private bool isComplete;

    public bool IsComplete => isComplete;

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationFeatureData? record))
            isComplete = record.IsComplete;
    }

    public void SaveData() => new SerializationFeatureData { IsComplete = isComplete }.Save(GetUUID());

    public string GetUUID() => SaveKey.Encode(Name);

    /// <summary>
    /// Opened dolls are not saved, only the last one's opening. So a finished set stands open, and its paste shows unless it was
    /// taken, even if the save came before the paste was put out.
    /// </summary>
    public void ShowOpened()
    {
        foreach (var doll in bindDatas)
        {
            doll.current.IsActive = true;
            doll.current.LocalPosition = doll.targetpos.WithZ();
        }

        if (!Play.Inventory.HasEverHeld(glue.ItemID))
            glue.SetVisable(true);
    }

    protected override void OnStart()
    {
        foreach (var doll in bindDatas)
        {
            doll.home = doll.objClick.Node.LocalPosition;
            doll.objClick.OnClick += _ => Open(doll);
        }
    }

    private void Open(BindData doll)
    {
        Sfx.Play(Cues.DollOpens);
        SetLidsInteractable(false);
        var lid = doll.objClick.Node;
        lid.MoveLocalBy(new Vector3(0, LidRise, 0), Move);
        lid.MoveLocalBy(new Vector3(-LidShift, 0, 0), Move).Delayed(0.15f);
        lid.MoveLocalTo(doll.home, Move).Delayed(1.5f).Then(() => SetLidsInteractable(true));

        if (doll.next is null)
            OpenSmallest(doll);
        else if (!doll.next.IsActive)
            LetOut(doll.next, doll.current, Target(doll.next));
    }

    private void OpenSmallest(BindData doll)
    {
        if (isComplete)
            return;

        isComplete = true;
        LetOut(prize.Node, doll.current, prize.Node.LocalPosition.XY()).Then(() =>
        {
            glue.SetVisable(true);
            Play.SaveScene();
        });
    }

    /// <summary>Brings a thing up out of a doll and sets it down at its place on the shelf.</summary>
    private static Tween LetOut(Node inner, Node outer, Vector2 rest)
    {
        inner.Position = (outer.Position.XY() + new Vector2(0, 0.05f)).WithZ();
        inner.IsActive = true;
        inner.MoveLocalBy(new Vector3(0, DollRise, 0), Move).Delayed(0.7f);
        return inner.MoveLocalTo(rest.WithZ(), Move).Delayed(1);
    }

    private Vector2 Target(Node doll) => bindDatas.Single(data => data.current == doll).targetpos;

    private void SetLidsInteractable(bool isInteractable)
    {
        foreach (var doll in bindDatas)
            doll.objClick.interactable = isInteractable;
    }

    /// <summary>One doll: its lid, itself, the doll inside, and where it comes to rest.</summary>
    public sealed class BindData
    {
        public ObjClick objClick = null!;
        public Node current = null!;
        public Node? next;
        public Vector2 targetpos;
        internal Vector3 home;
    }
}

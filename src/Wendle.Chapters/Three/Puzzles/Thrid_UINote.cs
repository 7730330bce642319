namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The head teacher's notepad, whose top page carries the grooves of the page torn off above it: once the charcoal pencil is laid
/// on it, rubbing brings the safe's code through. The notepad on the desk opens it, and the room gives it the pencil that then
/// lies there; the safe's keypad asks <see cref="isComplete"/> before it takes the code.
/// </summary>
public sealed class Thrid_UINote : UI_PanelFeatureBase, ISerializationData
{
    private const string RubSound = "/s3_tanbi loop";
    private const float PencilFade = 0.2f;

    public InterableDropTip dropTip_Paper;
    public ScratchCard scratch;
    public Image imgPen;
    public Image imgPw;
    public Image imgPaper;
    public Node linkGoPen;

    /// <summary>The pencil has been laid on the page, so that rubbing shows the code.</summary>
    public bool isComplete;

    /// <summary>Where the pencil's point may go: the page, in the panel's space.</summary>
    private readonly Rect page;

    public Thrid_UINote(ChapterKit kit, Node roomPencil)
    {
        linkGoPen = roomPencil;
        var sheet = kit.AddCloseUp("notepad", this);
        imgPaper = sheet["notepad-pad"].Solid();
        var code = sheet["notepad-rubbed"];
        code.Node.IsActive = true;
        imgPw = code.Image;
        scratch = code.Rubbing(sheet["notepad-pad"], RubSound);
        imgPen = sheet["pad-pencil"].Image;
        imgPen.IsPointerTarget = false;
        dropTip_Paper = sheet["pencil-drop"].DropTarget(Tip.NotepadGrooves);
        page = PageOf(sheet["pencil-drop"].Node);

        // The pencil lies on the desk's notepad from a save, whether or not the notepad is opened again.
        kit.WhenRestored(() => isComplete, () => linkGoPen.IsActive = true);
    }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationFeatureData? record))
            isComplete = record.IsComplete;
    }

    public void SaveData() => new SerializationFeatureData { IsComplete = isComplete }.Save(GetUUID());

    public string GetUUID() => SaveKey.Plain(this);

    protected override void OnStart()
    {
        linkGoPen.IsActive = isComplete;
        ShowPencil(isComplete);
        if (isComplete)
            dropTip_Paper.SetVisable(false);

        var hub = EventListener.Execute(imgPaper.Node);
        hub.OnDown.Add(FollowPointer);
        hub.OnDrag.Add(FollowPointer);
        dropTip_Paper.OnDropItemEvent += (_, _) => LayPencil();
    }

    private static Rect PageOf(RectNode mark) =>
        new(mark.AnchoredPosition.X - (mark.Size.X / 2), mark.AnchoredPosition.Y - (mark.Size.Y / 2), mark.Size.X, mark.Size.Y);

    private void ShowPencil(bool isShown)
    {
        imgPen.Node.IsActive = isShown;
        scratch.CanScratch = isShown;
    }

    private void LayPencil()
    {
        isComplete = true;
        linkGoPen.IsActive = true;
        dropTip_Paper.SetVisable(false);
        ShowPencil(true);
        imgPen.Color = imgPen.Color with { A = 0 };
        imgPen.FadeTo(1, PencilFade).Then(Play.SaveScene);
    }

    /// <summary>The pencil's point goes where the pointer is, and never off the page.</summary>
    private void FollowPointer(PointerEvent pointer)
    {
        var pencil = (RectNode)imgPen.Node;
        var point = ((RectNode)pencil.Parent!).ScreenToLocal(pointer.Position, pointer.PressCamera);
        pencil.AnchoredPosition = Vector2.Clamp(point, page.Min, page.Max);
    }
}

namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The album of rubbings from the safe: its second paper is a waxed leaf laid over a carved plate, and a fingertip rubbed over it
/// brings the computer's password through. The album in the safe opens it; the computer asks <see cref="isComplete"/> before it
/// takes the password.
/// </summary>
public sealed class Thrid_UIBookFJYWL : BookBase, ISerializationData
{
    /// <summary>The second paper, whose front is the waxed leaf: rubbing works only while it is open.</summary>
    private const int WaxedPaper = 1;

    private const string RubSound = "s3/s3_tanbi loop";

    public ScratchCard scratch;
    public Image imgPaper;

    /// <summary>The leaf has been rubbed, however little.</summary>
    public bool isComplete;

    private readonly PageLayers leaf;

    public Thrid_UIBookFJYWL(ChapterKit kit)
    {
        kit.AddBook("rubbing-album", this, out var sheet);
        var plate = sheet["album-rubbed"];
        leaf = new PageLayers(WaxedPaper, plate);
        imgPaper = plate.Image;
        scratch = plate.Rubbing(sound: RubSound);

        // The charcoal pencil dropped on the leaf is told how it is rubbed. A tap says nothing: every rub ends in one.
        plate.DropTarget(Tip.AlbumWaxedLeaf).canClick = false;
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
        base.OnStart();
        scratch.ProgressChanged += _ => isComplete = true;
        ShowLeaf();
    }

    protected override void ShowView()
    {
        base.ShowView();
        ShowLeaf();
    }

    protected override void OnBookFlip()
    {
        base.OnBookFlip();
        ShowLeaf();
    }

    private void ShowLeaf()
    {
        leaf.Show(book.CurrentPaper);
        scratch.CanScratch = book.CurrentPaper == WaxedPaper;
    }
}

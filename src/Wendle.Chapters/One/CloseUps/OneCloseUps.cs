namespace Wendle.Chapters.One.CloseUps;

/// <summary>Builds chapter one's close-ups, for its rooms to open.</summary>
public sealed class OneCloseUps(ChapterKit kit)
{
    private const string SafeCode = "4926";

    private static readonly float[] Perches = [330, 170, 10, -150, -310];

    /// <summary>The wires that the swallows outside sit on, from left to right; 0 is the top one.</summary>
    private static readonly int[] Tune = [2, 1, 0, 1, 4];

    /// <summary>The room that it hangs in must give it its pendulum and its listener.</summary>
    public One_InterNiaolong Cage { get; } = AddCage(kit);

    public One_UIBaozhi Newspaper { get; } = AddNewspaper(kit);

    public One_UINote NoteBook { get; } = kit.AddBook("note-book", new One_UINote());

    public One_UIShouzha Letters { get; } = AddLetters(kit);

    public BookBase Diary { get; } = kit.AddBook("diary", new BookBase(), CloseUp.Diary);

    public PasswordBoard Keypad { get; } = kit.AddKeypad("keypad", SafeCode);

    private static One_InterNiaolong AddCage(ChapterKit kit)
    {
        var cage = new One_InterNiaolong { posArray = [.. Perches] };
        var birds = kit.AddCloseUp("cage", cage).Numbered("bird");
        cage.targetPosTrans = [.. birds.Zip(Tune, (bird, perch) => new One_InterNiaolong.TargetPosTrans(bird.Solid(), Perches[perch]))];
        return cage;
    }

    private static One_UIBaozhi AddNewspaper(ChapterKit kit)
    {
        var paper = new One_UIBaozhi();
        var sheet = kit.AddCloseUp("newspaper", paper);
        (paper.page1, paper.page2, paper.buttonFlip) = (sheet["front"].Group(), sheet["back"].Group(), sheet["flip"].Button(clicks: false));
        paper.page2.Alpha = 0;
        return paper;
    }

    private static One_UIShouzha AddLetters(ChapterKit kit)
    {
        var pile = new One_UIShouzha();
        var sheet = kit.AddCloseUp("letters", pile);
        pile.imgs = [.. sheet.Numbered("letter").Select(letter => letter.Solid())];
        pile.viewSprites = [.. sheet.Numbered("reading").Select(reading => reading.Sprite)];
        (pile.imgView, pile.btnView) = sheet.AddReading();
        return pile;
    }
}

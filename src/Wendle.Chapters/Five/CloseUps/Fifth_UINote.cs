using Wendle.Chapters.Five.Puzzles;

namespace Wendle.Chapters.Five.CloseUps;

/// <summary>
/// Her homework book: he dotted every mistake in pencil, and a tap on each dot writes her correction in ink. Once all are
/// mended the book turns to its last paper, where she wrote down when he came home, and the fridge clock wakes. Until then
/// the book does not open that far.
/// </summary>
public sealed class Fifth_UINote : BookBase, IADable, ISerializationData
{
    /// <summary>The spread of the dictation, where the dots are, and the last paper.</summary>
    public const int MistakesPaper = 1, LastPaper = 5;

    private const float Placed = 0.9f;
    private const float InkSeconds = 0.4f;
    private const string WritingSound = "s5/s5_写字声";

    public Fifth_RefrigeratorDoor fifth_RefrigeratorDoor = null!;

    /// <summary>The pencil dots, each over its mistake, and the ink that corrects it.</summary>
    public List<ButtonPlus> btnErrorWords = [];
    public List<Image> errorWordInks = [];

    /// <summary>Her note of the time on the last page, which says what it means when tapped.</summary>
    public ButtonPlus fridgeTime = null!;

    public bool RequestReset { get; set; }

    public bool IsComplete { get; set; }

    public bool IsMended => errorWordInks.TrueForAll(ink => ink.Color.A > Placed);

    public void RestoneData() => this.RestoreCompletion(GetUUID());

    public void SaveData() => this.SaveCompletion(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    public void DoComplete()
    {
        errorWordInks.ForEach(ink => ink.Color = ink.Color with { A = 1 });
        Check();
    }

    public void ResetState()
    {
    }

    protected override void OnStart()
    {
        base.OnStart();
        indexPaperCantFlip = LastPaper - 1;
        fridgeTime.OnClick.Add(() => Play.ShowTip(Tip.NoteFridgeTime));
        if (IsComplete)
        {
            DoComplete();
            return;
        }

        foreach (var (dot, ink) in btnErrorWords.Zip(errorWordInks))
        {
            ink.Color = ink.Color with { A = 0 };
            dot.OnClick.Add(() => WriteIn(ink));
        }

        ShowPage();
    }

    protected override void ShowView()
    {
        base.ShowView();
        ShowPage();
        if (!IsComplete)
            this.OfferSkip();
    }

    protected override void HideView()
    {
        base.HideView();
        this.WithdrawSkip();
    }

    protected override void OnBookFlip()
    {
        base.OnBookFlip();
        ShowPage();
        if (book.CurrentPaper == LastPaper && !fifth_RefrigeratorDoor.CanOperation)
        {
            fifth_RefrigeratorDoor.CanOperation = true;
            Play.SaveScene();
        }
    }

    private void WriteIn(Image ink)
    {
        if (ink.Color.A > 0)
            return;

        Sfx.Play(WritingSound);
        ink.FadeTo(1, InkSeconds).Then(Check);
    }

    private void Check()
    {
        if (!IsMended)
            return;

        indexPaperCantFlip = LastPaper;
        if (IsComplete)
        {
            ShowPage();
            return;
        }

        IsComplete = true;
        for (int i = 0; i < LastPaper - book.CurrentPaper; i++)
            Timers.After(i * bookFlip.LeafSeconds, () => Sfx.Play(Cue.PageTurn), this);
        bookFlip.FlipTo(LastPaper);
        this.WithdrawSkip();
        Play.CompleteHint(Hint.NoteMended);
    }

    private static void Reach(ButtonPlus button, bool isReached) =>
        (button.Interactable, button.Node.Require<Image>().IsPointerTarget) = (isReached, isReached);

    /// <summary>The dots and their ink lie on the dictation's spread, and her note of the time on the last page.</summary>
    private void ShowPage()
    {
        bool onMistakes = book.CurrentPaper == MistakesPaper;
        foreach (var (dot, ink) in btnErrorWords.Zip(errorWordInks))
        {
            ink.Enabled = onMistakes;
            Reach(dot, onMistakes && !IsComplete);
        }

        Reach(fridgeTime, book.CurrentPaper == LastPaper);
    }
}

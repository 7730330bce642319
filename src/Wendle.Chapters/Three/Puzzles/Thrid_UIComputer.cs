namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// The head teacher's computer: a password screen that opens, once the album has been rubbed, on a desktop of three documents,
/// each scrolled by drag. The symbol lock asks whether all three have been read. The computer in the office opens it, and the room
/// gives it its screen's two pictures, its click tip and the album.
/// </summary>
public sealed class Thrid_UIComputer : UI_PanelFeatureBase, ISerializationData
{
    private const float DocumentTop = -468;
    private const float MessageFade = 0.3f;
    private const float MessageHold = 2;

    private static readonly string NotEnoughClues = Wording.Over("您的线索不足，暂时无法解开该谜题", "You don't have enough clues to solve this yet.");
    private static readonly string WrongPassword = Wording.Over("密码不正确,再试一次", "Wrong password. Try again.");

    public string targetPW;
    public Node linkScreen1;
    public Node linkScreen2;
    public Func<bool> book;
    public Node screen1;
    public Node screen2;
    public InputField inputFieldPW;
    public ButtonPlus btn_Comfirm;
    public Text txt_Tip;
    public InterableClickTip? clickTip;
    public Node go_ViewPDF;
    public ButtonPlus btnClose_View;
    public List<ButtonPlus> btnPdfIcon;
    public List<RectNode> img_pdf;

    public bool isReadPDF1;
    public bool isReadPDF2;
    public bool isReadPDF3;

    private readonly List<float> tops;
    private readonly float scroll;
    private bool IsPwSuccess;

    /// <summary>
    /// Builds the panel from its drawing. <paramref name="isAlbumRubbed"/> says whether the album's leaf has been rubbed, and
    /// <paramref name="password"/> is what opens it.
    /// </summary>
    public Thrid_UIComputer(ChapterKit kit, string password, Func<bool> isAlbumRubbed, Node lockedScreen, Node desktopScreen, InterableClickTip? roomTip)
    {
        (targetPW, book, linkScreen1, linkScreen2, clickTip) = (password, isAlbumRubbed, lockedScreen, desktopScreen, roomTip);
        var sheet = kit.AddCloseUp("computer", this);
        screen1 = sheet["login-screen"].Node;
        screen2 = sheet["desktop"].Node;
        inputFieldPW = sheet["password-field"].Field(TextStyle.OnPaper, "/s3_jianpan");
        btn_Comfirm = sheet["login-enter"].Button(clicks: false);
        var message = sheet.Rect.AddRect("message").AnchorAt(sheet.Rect.Pivot);
        (message.Size, message.AnchoredPosition) = (new Vector2(800, 120), sheet["password-field"].Node.AnchoredPosition - new Vector2(0, 150));
        txt_Tip = message.Add(new Text { FontSize = 34, Color = TextStyle.Paper, Alignment = TextAlignment.Center, ShrinksToFit = true, IsPointerTarget = false });
        txt_Tip.Color = TextStyle.Paper with { A = 0 };

        // The documents scroll within the view, which cuts them to the screen.
        var view = sheet["document-view"].Node;
        view.Add<RectMask>();
        img_pdf = [.. sheet.Numbered("document").Select(document =>
        {
            document.Solid();
            document.Node.SetParent(view, keepWorldPlacement: true);
            return document.Node;
        })];
        go_ViewPDF = view;
        btnClose_View = sheet["document-close"].Button(clicks: false);
        btnPdfIcon = [.. sheet.Numbered("file").Select(file => file.Button(clicks: false))];
        tops = [.. img_pdf.Select(document => document.AnchoredY)];
        scroll = img_pdf[0].Height - view.Size.Y;
        view.IsActive = false;

        // The room's screen shows the desktop from a save, whether or not the computer is opened again.
        kit.WhenRestored(() => IsPwSuccess, ShowScreens);
    }

    public bool HasReadAll => isReadPDF1 && isReadPDF2 && isReadPDF3;

    public bool IsUnlocked => IsPwSuccess;

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out Record? record))
            (IsPwSuccess, isReadPDF1, isReadPDF2, isReadPDF3) = (record.IsComplete, record.isReadPdf1, record.isReadPdf2, record.isReadPdf3);
    }

    public void SaveData() =>
        new Record { IsComplete = IsPwSuccess, isReadPdf1 = isReadPDF1, isReadPdf2 = isReadPDF2, isReadPdf3 = isReadPDF3 }.Save(GetUUID());

    public string GetUUID() => SaveKey.Encode(Name);

    protected override void OnStart()
    {
        btn_Comfirm.OnClick.Add(Confirm);
        inputFieldPW.Submitted.Add(_ => Confirm());
        ShowScreens();
        btnClose_View.OnClick.Add(() =>
        {
            Sfx.Play("s3/s3_wenjian", spread: Sfx.Varied);
            ShowViewer(false);
        });
        foreach (var (i, icon) in btnPdfIcon.Index())
            icon.OnClick.Add(() => OpenDocument(i));
        foreach (var document in img_pdf)
            EventListener.Execute(document).OnDrag.Add(pointer => Scroll(document, pointer.Delta.Y));
        ShowViewer(false);
    }

    private void ShowScreens()
    {
        screen1.IsActive = !IsPwSuccess;
        screen2.IsActive = IsPwSuccess;
        btnPdfIcon.ForEach(icon => icon.Node.IsActive = IsPwSuccess);
        linkScreen1.IsActive = !IsPwSuccess;
        linkScreen2.IsActive = IsPwSuccess;
        if (IsPwSuccess)
            clickTip?.CanClick = false;
    }

    private void ShowViewer(bool isShown)
    {
        go_ViewPDF.IsActive = isShown;
        btnClose_View.Node.IsActive = isShown;
    }

    private void Confirm()
    {
        Sfx.Play("s3/s3_wenjian", spread: Sfx.Varied);
        if (!book())
        {
            Say(NotEnoughClues);
            return;
        }

        // Compared exactly, as typed: the password is lower case.
        if (inputFieldPW.Content != targetPW)
        {
            inputFieldPW.Content = "";
            Say(WrongPassword);
            return;
        }

        MyLog.Log("密码正确");
        IsPwSuccess = true;
        ShowScreens();
        Play.CompleteHint(Hint.ComputerUnlocked);
    }

    private void Say(string text)
    {
        txt_Tip.Content = text;
        Tween.KillAllOf(txt_Tip);
        new Sequence(txt_Tip)
            .Next(txt_Tip.FadeTo(1, MessageFade))
            .Rest(MessageHold)
            .Next(txt_Tip.FadeTo(0, MessageFade));
    }

    private void OpenDocument(int index)
    {
        Sfx.Play("s3/s3_wenjian", spread: Sfx.Varied);
        ShowViewer(true);
        foreach (var (i, document) in img_pdf.Index())
        {
            document.IsActive = i == index;
            document.AnchoredY = tops[i];
        }

        (isReadPDF1, isReadPDF2, isReadPDF3) = (isReadPDF1 || index == 0, isReadPDF2 || index == 1, isReadPDF3 || index == 2);
    }

    /// <summary>Up the page and back, from its top to where its foot reaches the bottom of the screen.</summary>
    private void Scroll(RectNode document, float by)
    {
        float top = tops[img_pdf.IndexOf(document)];
        document.AnchoredY = Math.Clamp(document.AnchoredY + by, top, top + Math.Max(0, scroll));
    }

    /// <summary>Whether the computer is open, and which documents have been read.</summary>
    public sealed class Record : SerializableDataBase
    {
        public bool IsComplete;
        public bool isReadPdf1;
        public bool isReadPdf2;
        public bool isReadPdf3;
    }
}

/*
 * Makes the panels that chapter two opens over its rooms and fills in the fields they work with. A
 * panel is handed to the kit with a name, and where a sheet comes back, its parts are looked up by
 * name for the images, nodes and buttons that the panel drives. ChapterTwo creates one instance
 * and passes it to the study and the star room. Some panels lean on others: the book opens the
 * number sheet, the keypad is given that sheet's completion, and both diaries share the soldier's
 * pose card.
 */
using Wendle.Chapters.Two.Puzzles;

namespace Wendle.Chapters.Two.CloseUps;

/// <summary>Builds chapter two's close-ups, for its rooms to open.</summary>
public sealed class TwoCloseUps
{
    private const string KeypadCode = "627778";

    /// <summary>Each joint of the soldier, whether it is read mirrored (his left side, on the viewer's right) and its stops.</summary>
    private static readonly (string Joint, bool IsMirrored, float Step, float High)[] Joints =
    [
        ("arm-right", true, 45, 180), ("arm-left", false, 45, 180), ("leg-right", true, 30, 60), ("leg-left", false, 30, 60),
    ];

    /// <summary>The three poses of the card, as the readings of the joints above: arms out; both up, left foot out; and the last.</summary>
    private static readonly float[][] Poses = [[90, 90, 0, 0], [180, 180, 0, 30], [180, 45, 30, 0]];

    /// <summary>
    /// The order matters where a later panel reads an earlier one: the number sheet takes the book,
    /// and the diaries reach the pose card through Soldier, which would still be null if they were
    /// built first.
    /// </summary>
    public TwoCloseUps(ChapterKit kit)
    {
        ButterflyDream = kit.AddBook("butterfly-dream", new BookBase(), out var book, CloseUp.ButterflyDream);
        ButterflyDream.Node.Add<Book_wentongdiemeng>();
        Sheet = AddNumberSheet(kit, ButterflyDream);
        OpenSheetFromBook(book, ButterflyDream, Sheet);
        Note = new UI_PanelFeatureBase();
        kit.AddCloseUp("note", Note, CloseUp.Note);
        // The condition is a function, so the sheet's completion is read when it is called; a
        // plain value would stay as it was at building.
        Keypad = kit.AddKeypad("star-keypad", KeypadCode, () => Sheet.IsComplete);
        ShellShake = AddShellShake(kit);
        PhotoJoin = AddPhotoJoin(kit);
        Lamp = AddLamp(kit);
        Soldier = AddSoldier(kit);
        Diary = AddDiary(kit);
        WendleDiary = AddWendleDiary(kit);
    }

    public BookBase ButterflyDream { get; }

    public Second_UISudoku Sheet { get; }

    public UI_PanelFeatureBase Note { get; }

    public PasswordBoard Keypad { get; }

    /// <summary>The shell in her hands; its animation shakes out the yin half, which is its pick-up.</summary>
    public UI_PanelFeatureBase ShellShake { get; }

    public Second_UIPhotoConnect PhotoJoin { get; }

    public Second_Taideng Lamp { get; }

    public Second_UIShibing Soldier { get; }

    public Second_BookRiji Diary { get; }

    public Secon_BookRiji2 WendleDiary { get; }

    /// <summary>The card by the soldier, which either diary's water brings out.</summary>
    public Node PoseCard => Soldier.go_zaoxing;

    private static Second_UISudoku AddNumberSheet(ChapterKit kit, BookBase book)
    {
        var sudoku = new Second_UISudoku { book = book };
        var sheet = kit.AddCloseUp("number-sheet", sudoku, CloseUp.NumberSheet);
        (sudoku.imgFullSudoku, sudoku.imgNoFullSudoku) = (sheet["sheet-full"].Node, sheet["sheet-blank"].Node);
        sudoku.imgPen = sheet["pen"].Image;
        sudoku.imgEarser = sheet["eraser"].Piece();
        sudoku.imgDi = [.. sheet.Numbered("flight").Select(dot => dot.Image)];
        sudoku.dragNums = [.. sheet.Numbered("tile-digit").Select(tile => tile.CopiedTile())];
        sudoku.dropNums = [.. Enumerable.Range(0, 15).Select(cell => Cell(sheet[$"cell-{cell}"]))];
        return sudoku;

        static Image Cell(Part cell)
        {
            var image = cell.Solid();
            image.KeepsAspect = true;
            return image;
        }
    }

    /// <summary>The painted sheet pasted into the back of the book, seen when the book lies open at its last pages, opens the sheet.</summary>
    private static void OpenSheetFromBook(Sheet book, BookBase panel, Second_UISudoku sudoku)
    {
        var page = book["number-sheet-page"];
        // Keeping the world placement leaves the page where it was painted although its parent is
        // now the book. It starts hidden, and a completed flip is what brings it out.
        page.Node.SetParent(book.Node, keepWorldPlacement: true);
        page.Node.IsActive = false;
        page.Button(clicks: false).OnClick.Add(() =>
        {
            Sfx.Play(Cue.SheetTurn);
            panel.Hide();
            UICtrl.Ins.UICtrl_Feature.OpenUIFeature(sudoku);
        });
        // This is checked after each completed flip, so the page appears at the paper numbered
        // indexPaperCantFlip and goes again when the book is turned back.
        panel.book.FlipCompleted += () => page.Node.IsActive = panel.book.CurrentPaper == panel.indexPaperCantFlip;
    }

    private static UI_PanelFeatureBase AddShellShake(ChapterKit kit)
    {
        var panel = new UI_PanelFeatureBase { isShowBackBtn = false };
        var sheet = kit.AddCloseUp("shell-shake", panel, CloseUp.ShellShake);
        sheet.AddAnimator(sheet.Node, "shake");
        sheet.Node.Add<AnimatorHelper>();
        sheet["yin-half"].PickUp(Item.YinHalf);
        return panel;
    }

    private static Second_UIPhotoConnect AddPhotoJoin(ChapterKit kit)
    {
        var photo = new Second_UIPhotoConnect();
        var sheet = kit.AddCloseUp("photo-join", photo, CloseUp.PhotoJoin);
        photo.itemDatas = [Piece("corner", Item.PhotoCorner), Piece("strip", Item.PhotoStrip)];
        return photo;

        // One name links the art: "corner" gives slot-corner, where the piece goes, and
        // tray-corner for its tray cell. The slot is active, but its image starts fully
        // transparent, so nothing shows in it yet.
        Second_UIPhotoConnect.ItemData Piece(string name, ItemId item)
        {
            var slot = sheet[$"slot-{name}"];
            slot.Node.IsActive = true;
            slot.ItemSlot(item);
            slot.Node.Name = $"{(int)item}";
            var image = slot.Image;
            image.SetAlpha(0);
            return new(sheet[$"tray-{name}"].TrayCell(), item, image);
        }
    }

    private static Second_Taideng AddLamp(ChapterKit kit)
    {
        var lamp = new Second_Taideng();
        var sheet = kit.AddCloseUp("desk-lamp", lamp, CloseUp.DeskLamp);
        lamp.go_Electrictry = sheet["lamp-power"].Node;
        lamp.btn_Switch = sheet["lamp-switch"].Button(clicks: false);
        sheet["lamp-drop"].Solid();
        lamp.go_Drop = sheet["lamp-drop"].Node;
        lamp.go_light = sheet["lamp-glow"].Node;
        (ItemId Blank, ItemId Star)[] slips = [(Item.BlankSlip1, Item.StarSlip1), (Item.BlankSlip2, Item.StarSlip2), (Item.BlankSlip3, Item.StarSlip3)];
        // Shadows are named by the blank slip's number and slips by the star slip's, so
        // renumbering either item breaks these lookups unless the part names change with it.
        foreach (var (blank, star) in slips)
            lamp.trans_Shadow[blank] = (sheet[$"shadow-{(int)blank}"].Node, sheet[$"slip-{(int)star}"].Node, star);
        return lamp;
    }

    private static Second_UIShibing AddSoldier(ChapterKit kit)
    {
        // The spread makes a new list, but its three arrays are the shared static ones, so writing
        // into a pose here would change it for good.
        var soldier = new Second_UIShibing { targetTrans = [.. Poses] };
        var sheet = kit.AddCloseUp("soldier", soldier, CloseUp.Soldier);
        soldier.go_zaoxing = sheet["pose-card"].Node;
        soldier.go_head = sheet["soldier-head-up"].Node;
        soldier.clickTip_shibing = sheet["soldier-tip"].Node;
        soldier.sr_Shadow = [.. sheet.Numbered("pose").Select(pose => pose.Image)];
        // Turners are added in the order of Joints because a pose gives its angles by position.
        // The second pose, [180, 180, 0, 30], means arm-right 180, arm-left 180, leg-right 0 and
        // leg-left 30; each angle must also be a multiple of the joint's step, no higher than its
        // High.
        foreach (var (joint, isMirrored, step, high) in Joints)
        {
            var turner = sheet[joint].TurnsByTap(step, (0, high));
            (turner.IsMirrored, turner.IsForward) = (isMirrored, !isMirrored);
            soldier.rotationTrans.Add(turner);
        }

        return soldier;
    }

    private Second_BookRiji AddDiary(ChapterKit kit)
    {
        var diary = kit.AddBook("diary", new Second_BookRiji(), out var sheet, CloseUp.Diary);
        // This must be set before the diary's OnStart runs, since that calls Listen on it.
        diary.water = Water(sheet, "diary");
        return diary;
    }

    private Secon_BookRiji2 AddWendleDiary(ChapterKit kit)
    {
        var diary = new Secon_BookRiji2();
        var sheet = kit.AddCloseUp("wendle-diary", diary, CloseUp.WendleDiary);
        diary.cgPageBack = sheet["wendle-diary-back"].Group();
        diary.imgPage = sheet["wendle-diary-page"].Image;
        // The first page's sprite is taken from imgPage now, because the panel's OnStart puts the
        // cover there. The cover becomes index 0 and the first page index 1, which the panel's
        // FirstPage relies on.
        diary.pages = [sheet["wendle-diary-cover"].Sprite, diary.imgPage.Sprite!];
        sheet["wendle-diary-cover"].Node.IsActive = false;
        diary.water = Water(sheet, "wendle-diary");
        return diary;
    }

    /// <summary>The first page's place for the water, and the figure that it brings out, which both diaries show on the one card.</summary>
    private DiaryWater Water(Sheet sheet, string diary) =>
        new(sheet[$"{diary}-water"].DropTarget(Tip.DiaryPage), sheet[$"{diary}-figure"].Image, PoseCard);
}

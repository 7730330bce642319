namespace Wendle.Game.Kit;

/// <summary>Builds the close-ups that several chapters use.</summary>
public static class Widgets
{
    /// <summary>
    /// A keypad from a drawing with the layers "key-0" to "key-9", "key-enter", "key-clear" and the mark "display". Given
    /// <paramref name="isOpenable"/>, it refuses even the right code while that says no.
    /// </summary>
    public static PasswordBoard AddKeypad(this ChapterKit kit, string drawing, string code, Func<bool>? isOpenable = null)
    {
        var board = new PasswordBoard { targetPW = code, maxPWLength = code.Length, isOpenable = isOpenable };
        var sheet = kit.AddCloseUp(drawing, board);
        board.TextNums = sheet["display"].Text(new TextStyle(120, TextStyle.Gold));
        (board.btn_num1, board.btn_num2, board.btn_num3) = (Key("1"), Key("2"), Key("3"));
        (board.btn_num4, board.btn_num5, board.btn_num6) = (Key("4"), Key("5"), Key("6"));
        (board.btn_num7, board.btn_num8, board.btn_num9) = (Key("7"), Key("8"), Key("9"));
        (board.btn_delete, board.btn_num0, board.btn_right) = (Key("clear"), Key("0"), Key("enter"));
        return board;

        Button Key(string name)
        {
            var key = sheet[$"key-{name}"].Button(clicks: false);
            key.useInterverClick = false;
            return key;
        }
    }

    /// <summary>
    /// A book from a drawing with the mark "book" over the open spread, the pages "cover", "page-1", "page-2" and so on (an odd
    /// one is a left page), and the inside of the front cover, "cover-left". With a "view" button, "reading-N" is spread N set plainly.
    /// </summary>
    public static T AddBook<T>(this ChapterKit kit, string drawing, T panel, string? name = null)
        where T : BookBase => kit.AddBook(drawing, panel, out _, name);

    /// <inheritdoc cref="AddBook{T}(ChapterKit, string, T, string?)"/>
    /// <param name="sheet">The book's drawing, for its other layers: what lies on a page, or over the spread.</param>
    public static T AddBook<T>(this ChapterKit kit, string drawing, T panel, out Sheet sheet, string? name = null)
        where T : BookBase
    {
        sheet = kit.AddCloseUp(drawing, panel, name);
        var spread = sheet["book"].Solid().Node;
        (panel.book, panel.bookFlip, panel.img_bg_left) = (spread.Add<CurlBook>(), spread.Add<BookFlipper>(), sheet["cover-left"].Image);

        Sprite?[] pages = [Take(sheet["cover"]), .. sheet.Numbered("page").Select(Take)];
        foreach (var sides in pages.Chunk(2))
            panel.book.AddPaper(sides[0], sides.ElementAtOrDefault(1));
        panel.indexPaperCantFlip = (pages.Length - 1) / 2;

        panel.viewDatas = [.. sheet.Numbered("reading").Select((reading, i) => new BookBase.ViewData(i + 1, Take(reading)))];
        if (panel.viewDatas.Length > 0)
            (panel.imgView, panel.btnView) = sheet.AddReading();
        return panel;
    }

    /// <summary>A picture over the middle of a sheet, switched off, and the layer "view" as the button that is to show it.</summary>
    public static (Image Picture, Button Button) AddReading(this Sheet sheet)
    {
        var picture = sheet.Node.AddRect("reading").Add(new Image { Enabled = false, IsPointerTarget = false });
        var button = sheet["view"].Button();
        button.Node.MoveToLast();
        return (picture, button);
    }

    /// <summary>Takes a layer off the sheet, to be shown some other way.</summary>
    private static Sprite Take(Part part)
    {
        part.Node.IsActive = false;
        return part.Sprite;
    }
}

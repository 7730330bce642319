/*
 * Turns drawn sheets into working panels: layers are looked up by name, made into texts, buttons
 * and sliders, and handed to a new panel object. The settings menu and the story review then pass
 * through Hang, which adds their show and hide buttons and moves them from the drawn place to the
 * closed one. The confirm window skips that step and simply starts hidden. A layer name that the
 * sheet lacks throws while the panel is being built.
 */
namespace Wendle.Game.Kit.Interface;

/// <summary>Builds the settings menu, the story review and the confirm window.</summary>
internal static class MenuPanels
{
    private static readonly TextStyle Setting = TextStyle.OnPaper with { Size = 38, Alignment = TextAlignment.Left };
    private static readonly TextStyle Action = TextStyle.Caption with { Size = 36 };

    /// <summary>
    /// Each slider name stands for four layers: "music" also needs "music-label", "music-fill" and
    /// "music-handle". Captioned buttons need their "-label" layer too.
    /// </summary>
    public static UI_Setting Settings(Sheet sheet)
    {
        sheet["heading"].Text(TextStyle.Heading, Wording.Beside("设置", "Settings"));
        sheet["music"].Label(Setting, Wording.Over("音乐", "Music"));
        sheet["voice"].Label(Setting, Wording.Over("对话", "Voices"));
        sheet["effects"].Label(Setting, Wording.Over("音效", "Sounds"));
        return Hang(sheet, "menu", new UI_Setting
        {
            slider_Bgm = sheet["music"].Slider(),
            slider_Dialog = sheet["voice"].Slider(),
            slider_Sound = sheet["effects"].Slider(),
            btnRecall = sheet["recall"].Button(Wording.Over("回溯本章", "Restart"), Action),
            btnBack = sheet["title"].Button(Wording.Over("返回标题", "Title"), Action),
            btnQuit = sheet["quit"].Button(Wording.Over("退出游戏", "Quit"), Action),
            btnQQ = sheet["social-1"].Button("QQ", TextStyle.Small),
            btnBlibli = sheet["social-2"].Button("Bilibili", TextStyle.Small),
            btnLofter = sheet["social-3"].Button("Lofter", TextStyle.Small),
            btnWeibo = sheet["social-4"].Button("Weibo", TextStyle.Small),
            btnDouyin = sheet["social-5"].Button("Douyin", TextStyle.Small),
        });
    }

    public static UI_StoryReview Review(Sheet sheet)
    {
        sheet["heading"].Text(TextStyle.Heading, Wording.Beside("剧情回顾", "Story"));
        // Solid makes the viewport a pointer target, which sheet layers are not by default.
        var viewport = sheet["viewport"].Solid().RectNode;
        viewport.Add<RectMask>();
        var top = new Vector2(0.5f, 1);
        // Anchor and pivot both sit at the top centre, so the list keeps its top edge in place and
        // extends downwards as the fitter raises its height.
        var content = viewport.AddRect("content").AnchorAt(top);
        (content.Pivot, content.Width) = (top, viewport.Width);
        content.Add(new VerticalLayout { Spacing = 12, Alignment = top });
        content.Add(new ContentFitter { FitsHeight = true });
        return Hang(sheet, "sheet", new UI_StoryReview
        {
            prefabItem = Entry(sheet),
            content = content,
            scrollRect = viewport.Add(new ScrollView { Content = content, ScrollsHorizontally = false }),
        });
    }

    public static UI_DialogWindow ConfirmWindow(Sheet sheet)
    {
        sheet.Node.AddBlocker();
        // The texts start empty, and the panel is added as not shown.
        return sheet.Node.AddPanel(new UI_DialogWindow
        {
            rectPanel = sheet["window"].Node,
            txt_Info = sheet["text"].Text(TextStyle.OnPaper with { Size = 48 }),
            btnConfirm = sheet["confirm"].Button(),
            txt_confirm = sheet["confirm"].Label(TextStyle.Caption),
            btnCancel = sheet["cancel"].Button(),
            txt_cancel = sheet["cancel"].Label(TextStyle.Caption),
        });
    }

    /// <summary>Takes a menu as it is drawn, open but with its button at the top, and rolls it up out of sight.</summary>
    private static T Hang<T>(Sheet sheet, string menuLayer, T menu)
        where T : SlidingMenu
    {
        // Only the anchor changes here, so the menu stays where it is drawn. With a parent 1000
        // high, going from height 0 to -100 lifts the anchor by 0.1. This must precede the move to
        // the closed height, because it measures from the current place.
        var body = sheet[menuLayer].Node.AnchorSoThatYIs(menu.OpenHeights.Menu);
        sheet["open"].Node.AnchorSoThatYIs(menu.ClosedHeights.Button);
        // Hides the menu layer alone; the sheet's own group is shown below.
        menu.cg_Panel = sheet[menuLayer].Group().Hidden();
        menu.btnShow = sheet["open"].Button(clicks: false);
        menu.btnHide = sheet["close"].Button(clicks: false);

        // While the menu is down, nothing behind it can be reached.
        body.AddBlocker().RectNode.SizeOffset = Screen.Size * 2;
        body.AnchoredY = menu.ClosedHeights.Menu;
        return sheet.Node.AddPanel(menu, isShown: true);
    }

    /// <summary>The template of a review entry. Its parts hang from its top edge, since it grows downwards with its text.</summary>
    private static RectNode Entry(Sheet sheet)
    {
        var (entry, background, name, text) = (sheet["entry"].Node, sheet["entry-bg"].Node, sheet["entry-name"], sheet["entry-text"]);
        (background.Name, name.Node.Name, text.Node.Name) = ("bg", "TextName", "TextDialog");
        name.Text(TextStyle.OnDark with { Size = 38 });
        // Part.Text turns shrinking on, which would squeeze a long speech instead of letting the
        // entry grow.
        text.Text(TextStyle.OnPaper with { Size = 42, Alignment = TextAlignment.Left }).ShrinksToFit = false;

        // Both measurements must be taken before the text is attached and stretched, which changes
        // its size and position. A background of 900 by 200 and a text of 840 by 140 give margins
        // of 60 by 60.
        var margins = background.Size - text.Node.Size;
        // Converts a height counted from the background's top edge into one counted from its
        // middle: -90 in a background 200 high becomes 10.
        float centreAboveMiddle = text.Node.AnchoredY + (background.Height / 2);
        background.Attach(text.Node).Stretch();
        (text.Node.SizeOffset, text.Node.AnchoredY) = (-margins, centreAboveMiddle);
        entry.IsActive = false;
        return entry;
    }
}

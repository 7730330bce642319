/*
 * Names sounds by path, with the bundle before the slash and the clip after it, for callers such
 * as GameEntry and GameLaunch to hand to the audio code. The compiler cannot check these strings
 * against the assets, so a renamed sound must be changed here too.
 */
namespace Wendle.Game;

/// <summary>The sounds that every chapter shares.</summary>
public static class Cue
{
    public const string Button = "ui/ui_anniu";
    public const string CellTap = "ui/ui_点击";
    public const string MenuOpen = "ui/ui_拉出菜单";
    public const string MenuClose = "ui/ui_关闭菜单";
    public const string HintUnlocked = "ui/ui_提示成功";
    public const string StatementConfirmed = "start/start_open";
    /// <summary>
    /// GameLaunch unloads this bundle when the title screen goes. TitleMusic is built from it and
    /// follows a change, but StatementConfirmed spells out "start" itself.
    /// </summary>
    public const string TitleBundle = "start";
    public const string TitleMusic = $"{TitleBundle}/start_bgm";
    public const string ChapterMusic = "bgm/bgm";
    public const string ChapterTitleIn = "common/c_标题出现";
    public const string ChapterTitleOut = "common/c_标题消失";
    public const string PickUp = "common/c_huoqu";
    public const string RightDrop = "common/c_拖放";
    public const string WrongDrop = "common/c_cuowu";
    public const string Landing = "common/c_落地";
    public const string WoodenDoor = "common/c_木门";
    public const string SlidingLid = "common/c_滑盖";
    public const string SheetTurn = "common/c_纸张翻页";
    public const string PageTurn = "common/c_书本翻页";
    public const string KeypadDigit = "common/c_mima_click";
    public const string KeypadClear = "common/c_mima_clear";
    public const string KeypadWrong = "common/c_mima_error";
    public const string KeypadRight = "common/c_mima_right";
    public const string KeypadBolt = "common/c_mima_anniudong";
    public const string KeypadDoor = "common/c_mima_dooropen";
}

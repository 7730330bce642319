/*
 * Builds the interface's texts as rich text, with the Chinese at full size and the English at 72
 * percent. The questions serve the confirm window, and SaveNotice words the troubles with the
 * saves. AllTexts finds the texts by reflection, so a new one is included only if it is a public
 * static property holding a Question or a string.
 */
using System.Reflection;

namespace Wendle.Game.UI;

/// <summary>The interface's own texts. Like all that the player reads, each has its English beneath it.</summary>
public static class Wording
{
    /// <summary>
    /// Static initialisers run in the order they are written, so Yes and No must stay above the
    /// questions. Below them, they would still be null when the questions are built.
    /// </summary>
    private static readonly string Yes = Beside("确定", "OK");
    private static readonly string No = Beside("取消", "Cancel");

    public static Question ClearSave { get; } =
        new(Over("清除数据会使游戏重新开始，无法恢复是否清除存档？", "Erase your progress and start again? This cannot be undone."), Yes, No);

    public static Question Quit { get; } = new(Over("是否确定退出？", "Quit the game?"), Yes, No);

    public static Question BackToTitle { get; } = new(Over("是否返回登录界面？", "Return to the title screen?"), Yes, No);

    public static Question RecallChapter { get; } = new(
        Over("若回溯本章，您会回到本章故事开端，且会清空所有已获得的道具。\n确定回溯到本章开端吗？", "Start this chapter again? You will lose the items you have found."),
        Over("回溯本章", "Start again"),
        Over("我再想想", "Not now"));

    public static string LinkNotOpened { get; } = Over("链接无法打开", "The link couldn't be opened.");

    public static string Understood { get; } = Beside("知道了", "OK");

    /// <summary>
    /// Only Damaged has a case of its own. Any other trouble, including one added later, is
    /// reported as progress that can't be saved.
    /// </summary>
    public static string SaveNotice(SaveNotices.Trouble trouble, string folder) => trouble switch
    {
        SaveNotices.Trouble.Damaged => WithFolder(
            Over("存档有损坏，部分进度将重新开始。原文件保存在：", "A save was damaged, and some progress starts afresh. The old file is kept in:"),
            folder),
        _ => WithFolder(Over("进度无法保存，请检查这个文件夹：", "Progress can't be saved. Please check this folder:"), folder),
    };

    /// <summary>Every text above, so that the program can check that its typeface draws them.</summary>
    public static string AllTexts() => string.Concat(
        typeof(Wording).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null) is Question asked ? asked.Text + asked.Confirm + asked.Cancel : property.GetValue(null) as string)
            .Concat(Enum.GetValues<SaveNotices.Trouble>().Select(trouble => SaveNotice(trouble, ""))));

    public static string Over(string chinese, string english) => $"{chinese}\n<size=72%>{english}</size>";

    /// <summary>
    /// Keeps both languages on one line, where Over takes two.
    /// </summary>
    public static string Beside(string chinese, string english) => $"{chinese} <size=72%>{english}</size>";

    private static string WithFolder(string text, string folder) => $"{text}\n<size=60%>{folder}</size>";
}

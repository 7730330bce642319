using JiebaNet.Segmenter;

namespace Wendle.Chapters.Tests;

/// <summary>Whether a player can read every text of the tables where and for as long as the game shows it.</summary>
public sealed class ReadingTests
{
    /// <summary>A slow reader's pace, in either language, after a second to find the line.</summary>
    private const float Glance = 1, ChinesePerSecond = 5, EnglishWordsPerSecond = 2.5f, TypedPerSecond = 15;

    /// <summary>The content folders, whose names the voice bundles bear, in the order of their stories' hundreds.</summary>
    private static readonly string[] Chapters = ["prologue", "one", "two", "three", "four", "five"];

    private static readonly Lazy<JiebaSegmenter> segmenter = new(() => new JiebaSegmenter());

    [Fact]
    public void Every_voice_lasts_until_its_line_is_typed_and_read_in_either_language()
    {
        using var game = Start();
        var hurried = TableLoader.Ins.LoadTable<Table_config_dialog>().listDatas.Where(row =>
        {
            // A line's id is its story's times a hundred, and a story's hundreds are its chapter's: the prologue's are the tens.
            string voices = $"{Chapters[(row.ID / 10000) - 10]}-voices";
            var clip = GameManager.AssetMgr.Load<SoundClip>(ABGroup.audios, voices, $"{row.ID}");
            return clip is null || clip.Seconds < Needed(row.dialogContent) - 0.01f;
        });

        Assert.Empty(hurried.Select(row => row.dialogContent));
    }

    [Fact]
    public void No_text_of_the_tables_leaves_a_stub_line_or_splits_a_word_in_its_box()
    {
        using var game = Start();
        var (tip, item) = (UICtrl.Ins.UICtrlView_Tips.view_Tips.TextTip, UICtrl.Ins.UICtrlView_ObjInfo.view_ObjInfo.Textinfo);
        (Text Place, string Content)[] texts =
        [
            .. TableLoader.Ins.LoadTable<Table_config_alltips>().listDatas.Select(row => (tip, row.info)),
            .. TableLoader.Ins.LoadTable<Table_config_dialog>().listDatas.Select(row => (DialogSystem.Ins.txt_Dialog, row.dialogContent)),
            .. TableLoader.Ins.LoadTable<Table_config_item>().listDatas.Select(row => (item, row.info)),
        ];

        Assert.Empty(texts.SelectMany(text => FaultsOf(text.Place, text.Content)));
    }

    /// <summary>Each fault is the text with a bar where the line breaks badly.</summary>
    private static IEnumerable<string> FaultsOf(Text place, string content)
    {
        place.Content = content;
        var layout = place.Layout;
        string spelt = layout.Spell();
        var lines = layout.Lines.Select(line => spelt[line.Start..line.End]).ToList();
        for (int i = 1; i < lines.Count; i++)
        {
            bool isLast = lines[i].EndsWith('\n') || i == lines.Count - 1;
            if (lines[i - 1].EndsWith('\n'))
                continue;
            if (isLast && IsStub(lines[i].Trim()))
                yield return $"stub: {lines[i - 1]}|{lines[i]}";
            if (SplitsAWord(lines[i - 1], lines[i]))
                yield return $"split: {lines[i - 1]}|{lines[i]}";
        }
    }

    private static bool IsStub(string line) =>
        line.Any(IsChinese) ? line.Length < 3 : !line.Contains(' ');

    /// <summary>Whether the break between two lines falls inside a word, as a segmenter of its own reads the Chinese around it.</summary>
    private static bool SplitsAWord(string before, string after)
    {
        if (before.Length == 0 || after.Length == 0 || !IsChinese(before[^1]) || !IsChinese(after[0]))
            return false;

        string around = string.Concat(before.TakeLast(8)) + string.Concat(after.Take(8));
        int at = Math.Min(before.Length, 8), end = 0;
        foreach (string word in segmenter.Value.Cut(around, hmm: true))
        {
            end += word.Length;
            if (end >= at)
                return end != at;
        }

        return false;
    }

    private static bool IsChinese(char letter) => letter is >= '\u3400' and <= '\u9fff';

    private static float Needed(string content)
    {
        string[] parts = content.Split('\n', 2);
        int chinese = RichText.CountCharacters(parts[0]);
        int words = parts.Length < 2 ? 0 : RichText.WithoutTags(parts[1]).Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        return (chinese / TypedPerSecond) + Glance + Math.Max(chinese / ChinesePerSecond, words / EnglishWordsPerSecond);
    }

    private static GameRun Start()
    {
        var game = new GameRun(saves: SavedGame.At(BuildIndex.FirstChapter));
        game.Player.StartGame();
        return game;
    }
}

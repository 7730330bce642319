using Wendle.Baker.Content;
using Wendle.Baker.Sound;
using Wendle.Baker.Sources;
using Wendle.Engine.Typography;

namespace Wendle.Baker.Tables;

/// <summary>One line of dialogue: its row of the table, and its voice.</summary>
public sealed record Line(int Id, int NextId, string Text, string Speaker, string Portrait, bool IsOnRight, string Timbre, string Words)
{
    private const int LinesPerStory = 100;

    /// <summary>As the dialogue box types them: the Chinese sets the pace, and the English comes out with it.</summary>
    private const float CharactersPerSecond = 15;

    public object[] Columns => [Id, NextId, Text, Speaker, Portrait, IsOnRight ? 1 : 0];

    public static int IdOf(Yaml story, int index) => (story["id"].Integer * LinesPerStory) + index + 1;

    public static IEnumerable<Line> AllOf(Library library, Folder folder, Faults faults) => folder.Stories.All.SelectMany(story =>
    {
        var lines = story.Find("lines")?.Items ?? [];
        return faults.Select(lines.Index(), line => line.Index + 1 < LinesPerStory
            ? Read(library, line.Item, IdOf(story, line.Index), line.Index + 1 < lines.Count ? IdOf(story, line.Index + 1) : 0)
            : throw story.Error($"a story row has at most {LinesPerStory - 1} lines"));
    });

    /// <summary>The voice's length is what turns the page, so it lasts until the line is typed and then read in either language.</summary>
    public float Seconds => Text.Split('\n', 2) is [var chinese, var english]
        ? (RichText.CountCharacters(chinese) / CharactersPerSecond) + Reading.Seconds(chinese, english)
        : (RichText.CountCharacters(Text) / CharactersPerSecond) + Reading.Seconds(Text, "");

    public Recording Speak() => Voice.Render(Timbre, Words, Seconds);

    private static Line Read(Library library, Yaml line, int id, int nextId)
    {
        line.Allow("who", "mood", "zh", "en");
        var narration = new Line(id, nextId, Bilingual.OnPaper(line), "", "", false, "narrator", RichText.WithoutTags(line["zh"].Text));
        if (line.Find("who") is not { } who)
            return narration;

        var role = library.Roles?.Find(who.Text) ?? throw who.Error($"there is no role '{who.Text}'");
        var voice = role["voice"];
        return narration with
        {
            Speaker = Bilingual.OnOneLine(role),
            Portrait = library.Sprite("roles", $"{who.Text}-{(line.Find("mood") ?? role["mood"]).Text}", line),
            IsOnRight = role["side"].Text == "right",
            Timbre = Voice.Timbres.Contains(voice.Text) ? voice.Text : throw voice.Error($"there is no voice '{voice.Text}'"),
        };
    }
}

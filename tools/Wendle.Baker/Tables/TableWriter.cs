/*
 * Turns the YAML rows of the library's folders into named binary tables. All starts the work:
 * Table sorts the rows by id and has Item, ObjectTips, Hint or Story check a row and give its
 * columns, while dialogue rows come from Line. Bytes then writes the columns by their type and
 * collects the texts, from which Drawn is worked out. Content faults within a row go to the shared
 * Faults and the row is left out, so the tables are whole only if no fault was found.
 */
using Wendle.Baker.Content;
using Wendle.Baker.Sources;
using Wendle.Engine.Assets;
using Wendle.Engine.Typography;

namespace Wendle.Baker.Tables;

/// <summary>Writes the game's seven tables from the rows of every folder, following each name to its id.</summary>
public sealed class TableWriter(Library library, Faults faults)
{
    private const int MostNudges = 3, HintsPerChapter = 1000;

    private static readonly string[] Actions = ["split", "change", "event", "fuse"];

    private readonly List<string> texts = [];

    /// <summary>Every character of the tables' texts, without the tags of rich text, once <see cref="All"/> has run.</summary>
    public string Drawn => string.Concat(texts.SelectMany(text => RichText.WithoutTags(text).EnumerateRunes()).Distinct().Order());

    /// <summary>
    /// The list is built in full before it is returned, not as it is walked, so the texts are
    /// already gathered when the caller receives it.
    /// </summary>
    public IEnumerable<(string Name, byte[] Bytes)> All() =>
    [
        ("Table_config_item", Table(folder => folder.Items, Item)),
        ("Table_config_alltips", Table(folder => folder.Tips, (_, tip) => [Bilingual.OnDark(tip)])),
        ("Table_config_objecttips", Table(folder => folder.Tips, ObjectTips)),
        ("Table_config_story", Table(folder => folder.Stories, Story)),
        ("Table_config_adtips", Table(folder => folder.Hints, Hint)),
        ("Table_config_dialog", Bytes([.. Lines().Select(line => line.Columns)])),
        ("Table_config_anima", Bytes([])),
    ];

    /// <summary>
    /// The columns carry no names or types into the output, so their order and their C# types are
    /// the format. Whatever is neither an int nor a bool must be a string, or the cast fails.
    /// </summary>
    private byte[] Bytes(IReadOnlyCollection<object[]> rows) => ByteForm.Write(writer => writer.WriteList(rows, row =>
    {
        foreach (object column in row)
        {
            if (column is int number)
            {
                writer.Write(number);
            }
            else if (column is bool flag)
            {
                writer.Write(flag);
            }
            else
            {
                texts.Add((string)column);
                writer.Write((string)column);
            }
        }
    }));

    private static object[] Story(Folder folder, Yaml story)
    {
        story.Allow("id", "name", "lines", "animation", "film", "keep", "next", "message");
        var (lines, animation, film) = (story.Find("lines"), story.Find("animation"), story.Find("film"));
        if (new[] { lines, animation, film }.Count(what => what is not null) != 1 || lines is { Items.Count: 0 })
            throw story.Error("a story row plays lines, or an animation, or a film");
        if ((animation ?? film) is { } id)
            folder.FileOf(film is null ? "stories" : "films", id, "yaml");
        if (LeadsBackToItself(folder.Stories, story))
            throw story["next"].Error("this chain of rows never ends");

        // The second column is the id of the first line, which Line works out from the story's id:
        // story 12 starts at 12 * 100 + 0 + 1 = 1201. Without lines it is 0.
        return
        [
            folder.Stories.IdOf(story.Find("next")), lines is null ? 0 : Line.IdOf(story, 0), (animation ?? film)?.Integer ?? 0,
            film is not null, story.Find("keep")?.Flag != true, story.Find("message")?.Text ?? "",
        ];
    }

    /// <summary>
    /// Follows next from row to row until it ends, returns to the story or meets a row already
    /// seen. The last case stops a walk such as A, B, C, B: it gives false for A, while B and C are
    /// each reported for themselves. Yaml has no equality of its own, so rows are compared by
    /// reference.
    /// </summary>
    private static bool LeadsBackToItself(Rows stories, Yaml story)
    {
        var (seen, row) = (new HashSet<Yaml>(), story);
        while (seen.Add(row) && row.Find("next") is { } next)
        {
            if ((row = stories[next]) == story)
                return true;
        }

        return false;
    }

    private IEnumerable<Line> Lines() => library.Folders.SelectMany(folder => Line.AllOf(library, folder, faults));

    /// <summary>The rows of all folders in order of id, each followed by the columns that <paramref name="columns"/> gives.</summary>
    private byte[] Table(Func<Folder, Rows> table, Func<Folder, Yaml, object[]> columns)
    {
        var rows = library.Folders.SelectMany(folder => table(folder).All.Select(row => (Folder: folder, Row: row, Id: row["id"].Integer)))
            .OrderBy(entry => entry.Id).ToArray();
        // Sorting has put equal ids side by side, so comparing neighbours finds them all. This
        // throws outside faults.Select, so a duplicate ends the whole of All instead of costing
        // one row.
        foreach (var (first, second) in rows.Zip(rows.Skip(1)).Where(pair => pair.First.Id == pair.Second.Id))
            throw second.Row.Error($"the id {second.Id} is already used, at {first.Row.At}");
        return Bytes(faults.Select(rows, entry => (object[])[entry.Id, .. columns(entry.Folder, entry.Row)]));
    }

    private object[] Item(Folder folder, Yaml item)
    {
        item.Allow(["id", "name", "picture", "zh", "en", "button", "retain", "sound", "hint", .. Actions]);
        string[] actions = [.. Actions.Where(action => item.Find(action) is not null)];
        string kind = actions.Length <= 1
            ? actions.FirstOrDefault("")
            : throw item.Error("an item can do only one of split, change, event and fuse");
        var items = folder.Items;
        // A fuse rule whose key has id 3 and whose value has id 7 becomes '3=7', and several rules
        // are joined by commas.
        string target = kind switch
        {
            "split" => items.IdsOf(item[kind]),
            "change" => $"{items.IdOf(item[kind])}",
            "event" => item[kind].Text,
            "fuse" => string.Join(',', item[kind].Entries.Select(rule => $"{items.IdOf(rule.Key)}={items.IdOf(rule.Value)}")),
            _ => "",
        };
        // Split, change and event need a button and fail without one; for the other kinds the
        // column is empty and a button given is not read.
        return
        [
            Bilingual.OnPaper(item), 0, kind is "" or "fuse" ? "" : Bilingual.OnOneLine(Bilingual.Alone(item["button"])), kind, target,
            item.Find("retain")?.Flag ?? false, library.CueOf(item.Find("sound")),
            item.Find("hint") is { } hint ? Bilingual.OnPaper(Bilingual.Alone(hint)) : "",
        ];
    }

    private object[] ObjectTips(Folder folder, Yaml tip)
    {
        tip.Allow("id", "name", "zh", "en", "accepts", "sound", "wrong", "nudges");
        var nudges = tip.Find("nudges")?.Entries ?? [];
        if (nudges.Count > MostNudges)
            throw tip["nudges"].Error($"a target has at most {MostNudges} nudges");

        // The row has a fixed width: four columns, then two for each of the three possible nudges.
        // Past the last nudge ElementAtOrDefault gives a pair of nulls, which fills the places
        // left over. In the YAML the tip is the key and the items are the value, but the items are
        // written first.
        return
        [
            folder.Items.IdsOf(tip.Find("accepts")),
            library.CueOf(tip.Find("sound")),
            tip["id"].Integer,
            folder.Tips.IdOf(tip.Find("wrong")),
            .. Enumerable.Range(0, MostNudges).Select(nudges.ElementAtOrDefault)
                .SelectMany(nudge => new object[] { folder.Items.IdsOf(nudge.Value), folder.Tips.IdOf(nudge.Key) }),
        ];
    }

    private object[] Hint(Folder folder, Yaml hint)
    {
        hint.Allow("id", "name", "room", "sticker", "zh", "en", "shots");
        // A chapter with index 2 has first = 2000 and takes the ids 2001 to 2999; both 2000 and
        // 3000 are refused.
        int first = (folder.Config ?? throw hint.Error("only a chapter has hints"))["index"].Integer * HintsPerChapter;
        if (hint["id"].Integer <= first || hint["id"].Integer >= first + HintsPerChapter)
            throw hint["id"].Error($"this chapter's hints have ids between {first} and {first + HintsPerChapter}");

        return [hint.Find("room")?.Integer ?? 0, library.Sprite("tiezhi", hint["sticker"].Text, hint["sticker"])];
    }
}

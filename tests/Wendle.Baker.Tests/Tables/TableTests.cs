/*
 * Reads the baked sample back and compares it with texts written out here. The table and scene
 * tests load through Workshop.Baked, which bakes on first use and is shared, so nothing here may
 * edit it. Table rows and scene fields are joined into strings to compare, and the voice is judged
 * by its length. The naming test calls IdNames directly and needs no bake.
 */
using System.Text.Json;
using Wendle.Baker.Tables;
using Wendle.Engine.Assets;
using Wendle.Engine.Audio;
using Wendle.Engine.Typography;
using Wendle.Framework.Assets;

namespace Wendle.Baker.Tests.Tables;

public sealed class TableTests
{
    /// <summary>The columns are i for an integer, b for a flag and t for a text.</summary>
    [Theory]
    [InlineData("story", "iiiibbt", "901|902|0|901|True|True|", "902|903|0|902|False|False|", "903|0|90301|0|False|True|talked")]
    [InlineData("dialog", "iittti",
        "90301|90302|你好。\nHello there|温黛 Wendle|wendle-glad|1",
        "90302|0|风停了。\nThe wind fell.|||0")]
    [InlineData("item", "ititttbtt",
        "91|钥匙。\nA key.|0||fuse|92=93|False||串起来。\nThread it.",
        "92|铁环。\nA ring.|0||||True||",
        "93|一串。\nA bunch.|0|拆开 Part|split|91,92|False|attic/knock|")]
    [InlineData("objecttips", "ittiitititi", "1|||1|0||0||0||0", "900|91,93||900|1|92|901||0||0", "901|||901|0||0||0||0")]
    [InlineData("alltips", "it", "1|不对。\nNot that.", "900|锁着。\nLocked.", "901|没有齿。\nIt has no teeth.")]
    [InlineData("adtips", "iit", "9001|1|idea")]
    [InlineData("anima", "iiitb")]
    public void The_game_reads_back_each_table(string table, string columns, params string[] expected)
    {
        byte[] bytes = Workshop.Baked.Load<DataAsset>("datas/datas", $"Table_config_{table}").Bytes;

        // Fields come off the reader in the order of the letters, so "iit" takes two integers and
        // a text and gives "9001|1|idea"; a wrong letter would misread what follows it. The anima
        // case lists no rows, so its table must exist and be empty.
        var rows = TableReader.ReadRows(bytes, reader => string.Join('|', columns.Select(column => column switch
        {
            'i' => $"{reader.ReadInt()}",
            'b' => $"{reader.ReadBool()}",
            _ => RichText.WithoutTags(reader.ReadText()),
        })));

        Assert.Equal(expected, rows);
    }

    [Fact]
    public void The_scene_configuration_leads_to_a_voice_that_lasts_until_its_line_is_read()
    {
        using var json = JsonDocument.Parse(Workshop.Baked.Load<DataAsset>("config/sceneassetconfig", "sceneassetconfig").Text);
        var row = json.RootElement.GetProperty("sceneConfigs").EnumerateArray().Single();

        // Joining the fields in document order also pins that order, and an extra field fails the
        // test.
        Assert.Equal(
            "SceneName=Attic SceneIndex=9 Sp_StageName=attic/south#title AudioSceneName=attic AudioDialogName=attic-voices "
            + "AtlasADImgs=attic-hints AtlasItemABName=attic-items AtlasItemIconABName=attic-icons",
            string.Join(' ', row.EnumerateObject().Select(field => $"{field.Name}={field.Value}")));

        // "你好。" types in 0.2 s; then a second to find the line and 0.8 s for "Hello there", which reads slower than the Chinese.
        Assert.Equal(2, Workshop.Baked.Load<SoundClip>("audios/attic-voices", "90301").Seconds, 0.05);
    }

    /// <summary>
    /// Separators go and the next word gets a capital, but one between two digits becomes or stays
    /// an underscore: "book_1_1" gives Book1_1. A leading digit gets an underscore before it, as C#
    /// names can't start with a digit.
    /// </summary>
    [Theory]
    [InlineData("showSection1", "ShowSection1")]
    [InlineData("event_photoEnd", "EventPhotoEnd")]
    [InlineData("enterRoom1_0", "EnterRoom1_0")]
    [InlineData("book_1_1", "Book1_1")]
    [InlineData("note-book", "NoteBook")]
    [InlineData("2114=2105", "_2114_2105")]
    public void Code_names_a_text_as_its_words_run_together(string text, string name) => Assert.Equal(name, IdNames.NameOf(text));
}

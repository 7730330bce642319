/*
 * Checks the JSON reader and writer on a sample class with numbers, text, an enum, vectors, a list
 * and an array. Written is the text expected for a filled-in Sample, and is also read back. The
 * remaining tests cover partial overwriting, NaN and the place named in error messages. Sample and
 * Part keep their data in public fields, whose names are the JSON keys.
 */
using System.Text.Json;
using Wendle.Engine.Serialization;

namespace Wendle.Engine.Tests.Serialization;

public class JsonTests
{
    /// <summary>
    /// Fields of the base class come first, so id leads. The enum is written as its number, and
    /// Chinese letters and angle brackets stay unescaped. The one space after a comma tests
    /// reading, and is removed before comparing with what is written.
    /// </summary>
    private const string Written =
        """{"id":7,"name":"剪刀 \"<a>\"","day":2,"volume":0.6,"place":{"x":1,"y":-2.5,"z":0},"turn":{"x":0,"y":0,"z":0,"w":1},"""
        + """ "tint":{"r":1,"g":0.5,"b":0,"a":1},"cell":{"x":3,"y":4},"parts":[{"id":1}],"flags":[true,false]}""";

    [Fact]
    public void FieldsAreWrittenInOrderAndReadBack()
    {
        var record = new Sample
        {
            id = 7,
            name = "剪刀 \"<a>\"",
            day = DayOfWeek.Tuesday,
            place = new Vector3(1, -2.5f, 0),
            tint = new Color(1, 0.5f, 0),
            cell = new Int2(3, 4),
            parts = [new Part { id = 1 }],
            flags = [true, false],
        };

        Assert.Equal(Written.Replace(", ", ","), Json.Write(record));
        // Compares texts because Sample has no equality of its own.
        Assert.Equal(Json.Write(record), Json.Write(Json.Read<Sample>(Written)));
        Assert.Equal("{\n    \"id\": 1\n}", Json.Write(record.parts[0], pretty: true));
    }

    [Fact]
    public void OverwritingKeepsWhatTheTextLacks()
    {
        var record = new Sample { id = 3, place = Vector3.One, parts = [new Part(), new Part()] };

        Json.Overwrite("""{"place":{"y":5},"parts":[{"id":9}],"name":null,"unknown":[1]}""", record);

        // Only y is given, so x and z stay 1. A null leaves the string empty instead of null, and
        // the unknown key is skipped.
        Assert.Equal((3, "", 0.6f, new Vector3(1, 5, 1)), (record.id, record.name, record.volume, record.place));
        // The two old parts are replaced by the list in the text, not merged with it.
        Assert.Equal(9, Assert.Single(record.parts).id);
    }

    [Fact]
    public void NumbersThatJsonLacksSurvive() =>
        Assert.Equal(float.NaN, Json.Read<Sample>(Json.Write(new Sample { volume = float.NaN })).volume);

    [Theory]
    [InlineData("""{"parts":[{"id":1},{"id":"many"}]}""", "Sample.parts[1].id")]
    [InlineData("""{"id":99999999999}""", "Sample.id")]
    [InlineData("""{"flags":3}""", "Sample.flags")]
    [InlineData("null", "Sample must be an object")]
    [InlineData("{\n\"id\":", "LineNumber: 1")]
    public void ErrorsSayWhere(string text, string place) =>
        Assert.Contains(place, Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text)).Message);

    public class Part
    {
        public int id;
    }

    public class Sample : Part
    {
        public string name = "";
        public DayOfWeek day;
        public float volume = 0.6f;
        public Vector3 place;
        public Quaternion turn = Quaternion.Identity;
        public Color tint;
        public Int2 cell;
        public List<Part> parts = [];
        public bool[] flags = [];

        [NonSerialized]
        public int scratch;
    }
}

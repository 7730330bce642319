using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wendle.Engine.Serialization;

/// <summary>
/// JSON of plain records: public fields in declaration order, lists and arrays, enumerations as numbers.
/// Text that does not fit its record raises a <see cref="JsonException"/> that says where.
/// </summary>
public static class Json
{
    private const int IndentSize = 4;
    private const int MaxDepth = 64;

    public static string Write(object? value, bool pretty = false)
    {
        var options = new JsonWriterOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Indented = pretty,
            IndentSize = IndentSize,
            NewLine = "\n",
            MaxDepth = MaxDepth,
        };
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, options))
            RecordWriter.Write(writer, value, value?.GetType() ?? typeof(object));
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A new record whose defaults are overwritten by the text.</summary>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    public static object Read(string text, Type type) => Read(text, type, existing: null);

    /// <summary>Sets the fields that the text names. The others, and those it gives as null, keep their values.</summary>
    public static void Overwrite(string text, object record) => Read(text, record.GetType(), record);

    private static object Read(string text, Type type, object? existing)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MaxDepth });
        return RecordReader.Read(document.RootElement, type, existing, type.Name);
    }
}

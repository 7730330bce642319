using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wendle.Sdk.Publisher;

/// <summary>The loose JSON that a phone's side speaks, in which any value is read as its text.</summary>
internal static class Messages
{
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(JsonNode message) => message.ToJsonString(Plain);

    public static JsonObject Read(string json) => JsonNode.Parse(json) as JsonObject ?? throw new JsonException("It is not a JSON object.");

    /// <summary>The text of a key that must be there, or null if its value is.</summary>
    public static string? Text(this JsonObject message, string key)
    {
        if (!message.TryGetPropertyValue(key, out var value))
            throw new JsonException($"It has no \"{key}\".");
        return value is null ? null : value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : Write(value);
    }

    public static int? Integer(this JsonObject message, string key) => message.Text(key) switch
    {
        null => null,
        var text => int.TryParse(text, out int number) ? number : throw new JsonException($"Its \"{key}\" is not an integer."),
    };

    /// <summary>Reads a reply. One that is malformed is logged as an error and gives false.</summary>
    public static bool TryRead<T>(Func<T> read, out T result)
    {
        try
        {
            result = read();
            return true;
        }
        catch (JsonException fault)
        {
            Log.Error($"A reply of the publisher's SDK was rejected. {fault.Message}");
            result = default!;
            return false;
        }
    }
}

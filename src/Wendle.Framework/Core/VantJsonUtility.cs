using Wendle.Engine.Serialization;

namespace Wendle.Framework.Core;

/// <summary>JSON of records, with a way to wrap an array under a key.</summary>
public static class VantJsonUtility
{
    private const string DefaultPrefix = "listJson";

    /// <summary>The value's JSON as it is, despite the name.</summary>
    public static string ToJsonArray<T>(T value, bool prettyPrint = false) => Json.Write(value, prettyPrint);

    public static string ToJsonObject<T>(T value, string prefix = DefaultPrefix, bool prettyPrint = false) =>
        ConvertArrayToObject(Json.Write(value, prettyPrint), prefix);

    public static string ConvertArrayToObject(string json, string prefix = DefaultPrefix) => $"{{ \"{prefix}\": {json}}}";

    /// <summary>With a prefix, the text is read into the record's field of that name.</summary>
    public static T FormJson<T>(string json, string? prefix = null) =>
        Json.Read<T>(string.IsNullOrEmpty(prefix) ? json : ConvertArrayToObject(json, prefix));

    public static void FromJsonOverwrite(string json, object record) => Json.Overwrite(json, record);
}

/*
 * Builds a value from a JSON element by the declared type: a list, an enumeration, a scalar or
 * else a record, whose fields RecordShape supplies. Lists and records call back into Read for
 * their parts and lengthen the path, so that an error names the exact spot. Records are filled in
 * place, so a mismatch part way leaves the fields already set.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Wendle.Engine.Serialization;

/// <summary>Turns JSON into values.</summary>
internal static class RecordReader
{
    /// <summary>A record is read into <paramref name="existing"/> when there is one; <paramref name="path"/> is for errors.</summary>
    public static object Read(JsonElement json, Type type, object? existing, string path)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (RecordShape.ElementOf(type) is { } element)
            return ReadList(json, type, element, path);
        if (type.IsEnum)
            return Enum.ToObject(type, ReadScalar(json, Enum.GetUnderlyingType(type), path));
        if (type.IsPrimitive || type == typeof(string) || type == typeof(decimal))
            return ReadScalar(json, type, path);
        return ReadRecord(json, existing ?? Activator.CreateInstance(type, nonPublic: true)!, path);
    }

    private static object ReadScalar(JsonElement json, Type type, string path)
    {
        if (json.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
            throw Mismatch(json, type.Name, path);

        try
        {
            // Numbers and booleans are parsed from their raw text, so a quoted "12" also reads as
            // a number, as does the "NaN" that RecordWriter puts in a string. Raw 1.5 for an int
            // fails to parse and is reported as a mismatch.
            string? text = json.ValueKind == JsonValueKind.String ? json.GetString() : json.GetRawText();
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture)!;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidOperationException)
        {
            throw Mismatch(json, type.Name, path);
        }
    }

    private static IList ReadList(JsonElement json, Type type, Type element, string path)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Mismatch(json, "a list", path);

        var items = Array.CreateInstance(element, json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
        {
            // A null item leaves its slot at the element type's default, zero or null, so later
            // items keep their index.
            if (item.ValueKind != JsonValueKind.Null)
                items.SetValue(Read(item, element, existing: null, $"{path}[{index}]"), index);
            index++;
        }

        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement json, object record, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json, "an object", path);

        foreach (var (key, field) in RecordShape.FieldsOf(record.GetType()))
        {
            // The field's present value is passed on, so a nested record is merged while a list is
            // replaced whole. Setting the field afterwards matters for structs, which are filled
            // as a boxed copy.
            if (json.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, Read(value, field.FieldType, field.GetValue(record), $"{path}.{key}"));
        }

        return record;
    }

    /// <summary>Names the kind of the value and not the value, which may be a secret.</summary>
    private static JsonException Mismatch(JsonElement json, string expected, string path) =>
        new($"{path} must be {expected}, and the {json.ValueKind.ToString().ToLowerInvariant()} given is not.");
}

/*
 * Writes a value by its runtime type, recursing through lists and records; the declared type
 * decides only what a null becomes. RecordShape supplies the fields, as it does for RecordReader,
 * so both sides agree on the keys.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Wendle.Engine.Serialization;

/// <summary>Turns values into JSON.</summary>
internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, Type declared)
    {
        // Strings are tested first because a null one is written as "". A null list likewise
        // becomes [], and other nulls stay null.
        if (declared == typeof(string) || value is string or char)
            writer.WriteStringValue(value?.ToString() ?? "");
        else if (RecordShape.ElementOf(value?.GetType() ?? declared) is { } element)
            WriteList(writer, (IList?)value ?? Array.Empty<object>(), element);
        else if (value is null)
            writer.WriteNullValue();
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is Enum or decimal || value.GetType().IsPrimitive)
            WriteNumber(writer, value);
        else
            WriteRecord(writer, value);
    }

    private static void WriteNumber(Utf8JsonWriter writer, object number)
    {
        // Floats and doubles keep their own type here, since those beyond about 7.9e28 would
        // overflow a decimal. Integers and enumerations of up to 64 bits fit one exactly.
        if (number is float single && float.IsFinite(single))
            writer.WriteNumberValue(single);
        else if (number is double wide && double.IsFinite(wide))
            writer.WriteNumberValue(wide);
        else if (number is float or double)
            writer.WriteStringValue(Convert.ToString(number, CultureInfo.InvariantCulture)); // JSON has no number for these.
        else
            writer.WriteNumberValue(Convert.ToDecimal(number, CultureInfo.InvariantCulture));
    }

    private static void WriteList(Utf8JsonWriter writer, IList items, Type element)
    {
        writer.WriteStartArray();
        foreach (object? item in items)
            Write(writer, item, element);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        // Stops a record that holds itself from recursing without end. With a maximum depth of 64,
        // a record that would open at depth 63 is refused by its type name.
        if (writer.CurrentDepth >= writer.Options.MaxDepth - 1)
            throw new JsonException($"A {record.GetType().Name} is nested too deeply: does it hold itself?");

        writer.WriteStartObject();
        foreach (var (key, field) in RecordShape.FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(key);
            Write(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }
}

/*
 * Keeps a small table of text values in one JSON file. The public methods all go through one
 * Store, which reads the file when it is made and from then on answers reads from memory. Every
 * set changes the table and then rewrites the whole file before it returns.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wendle.Engine.Hosting;

/// <summary>Small values that are kept from run to run by key, in the persistent folder. A change is written at once.</summary>
public static class Preferences
{
    private static Store Values => AppLocal<Store>.Value;

    public static bool Has(string key) => Values[key] is not null;

    public static string GetText(string key, string fallback = "") => Values[key] ?? fallback;

    /// <summary>
    /// A number is kept as text, so a missing key and a value that is no integer both give the
    /// fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void Set(string key, string value) => Values[key] = value;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    private sealed class Store
    {
        private readonly string path = Path.Combine(App.Current.Host.Folders.Persistent, "Preferences.json");
        private readonly JsonObject values;

        public Store() => values = Read() ?? [];

        public string? this[string key]
        {
            get => values[key]?.ToString();
            set
            {
                values[key] = value;
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // The text goes to a second file that then replaces the real one, so a write that
                // breaks off halfway leaves the former preferences whole.
                File.WriteAllText(path + ".new", values.ToJsonString());
                File.Move(path + ".new", path, overwrite: true);
            }
        }

        private JsonObject? Read()
        {
            try
            {
                // Valid JSON whose root is not an object also gives null, and so an empty table,
                // but without a warning.
                return File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject : null;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
            {
                Log.Warning($"The preferences cannot be read, and start afresh: {fault.Message}");
                return null;
            }
        }
    }
}

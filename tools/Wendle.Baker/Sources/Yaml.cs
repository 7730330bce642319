using System.Globalization;
using System.Text;

namespace Wendle.Baker.Sources;

/// <summary>
/// A YAML value (text, list or map) that knows its line. Asking it for the wrong shape is a <see cref="ContentException"/>.
/// </summary>
public sealed class Yaml
{
    private readonly string? text;
    private readonly IReadOnlyList<Yaml>? items;
    private readonly IReadOnlyList<(Yaml Key, Yaml Value)>? entries;

    internal Yaml(SourceLine at, string text) => (At, this.text) = (at, text);

    internal Yaml(SourceLine at, IReadOnlyList<Yaml> items) => (At, this.items) = (at, items);

    internal Yaml(SourceLine at, IReadOnlyList<(Yaml Key, Yaml Value)> entries) => (At, this.entries) = (at, entries);

    public SourceLine At { get; }
    public bool IsText => text is not null;
    public bool IsList => items is not null;
    public bool IsMap => entries is not null;

    public string Text => text ?? throw Error("expected a single value here");
    public float Number => ParseNumber(Text);
    public int Integer =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{Text}' is not a whole number");
    public bool Flag => bool.TryParse(Text, out var value) ? value : throw Error($"'{Text}' is neither true nor false");

    /// <summary>The items of a list. An empty value is an empty list.</summary>
    public IReadOnlyList<Yaml> Items => items ?? (text == "" ? [] : throw Error("expected a list here"));

    /// <summary>The items of a list, or else this value alone.</summary>
    public IReadOnlyList<Yaml> OneOrMany => items ?? [this];

    /// <summary>The entries of a map, as written. An empty value is an empty map.</summary>
    public IReadOnlyList<(Yaml Key, Yaml Value)> Entries => entries ?? (text == "" ? [] : throw Error("expected 'key: value' pairs here"));

    /// <summary>The value of a key that must be there.</summary>
    public Yaml this[string key] => Find(key) ?? throw Error($"'{key}' is missing");

    public static Yaml Load(string file) => Parse(File.ReadAllText(file), file);

    public static Yaml Parse(string source, string file) => new YamlReader(source, file).ReadDocument();

    /// <summary>Loads <c>NAME.yaml</c> and every file of the folder <c>NAME/</c>, whichever exist.</summary>
    public static IReadOnlyList<Yaml> LoadAll(string folder, string name) => [.. FilesOf(folder, name).Select(Load)];

    public static IEnumerable<string> FilesOf(string folder, string name)
    {
        var stem = Path.Combine(folder, name);
        var several = Directory.Exists(stem) ? Directory.GetFiles(stem, "*.yaml") : [];
        return several.Order(StringComparer.Ordinal).Prepend(stem + ".yaml").Where(File.Exists);
    }

    /// <summary>The value of an optional key.</summary>
    public Yaml? Find(string key) => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    /// <summary>Refuses any other key, so that a slip of the pen is not silently ignored.</summary>
    public Yaml Allow(params string[] keys)
    {
        foreach (var (key, value) in Entries.Where(entry => !keys.Contains(entry.Key.Text)))
        {
            var advice = value.text == "" ? "put a text that has commas in quotes" : $"expected {string.Join(", ", keys)}";
            throw key.Error($"unknown key '{key.Text}': {advice}");
        }
        return this;
    }

    /// <summary>Reads a number that is a part of this value's text.</summary>
    public float ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number");

    public ContentException Error(string reason) => At.Error(reason);

    /// <summary>The content without its layout, comments or lines: equal for equal values, so it can key a cache.</summary>
    public override string ToString() => AppendTo(new StringBuilder()).ToString();

    private StringBuilder AppendTo(StringBuilder builder)
    {
        if (text is not null)
            return builder.Append(text.Length).Append('"').Append(text);

        builder.Append(IsList ? '[' : '{');
        foreach (var child in items ?? Entries.SelectMany(entry => new[] { entry.Key, entry.Value }))
            child.AppendTo(builder);
        return builder.Append(IsList ? ']' : '}');
    }
}

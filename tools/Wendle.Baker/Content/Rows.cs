using System.Text.RegularExpressions;
using Wendle.Baker.Sources;

namespace Wendle.Baker.Content;

/// <summary>The rows of one table in one folder, by name. A name that is not here may be a common row's.</summary>
public sealed partial class Rows
{
    private readonly string kind;
    private readonly Rows? common;
    private readonly Dictionary<string, Yaml> byName = [];

    public Rows(string kind, IEnumerable<Yaml> files, Rows? common)
    {
        (this.kind, this.common) = (kind, common);
        All = [.. files.SelectMany(file => file.Items).OrderBy(row => row["id"].Integer)];
        foreach (var row in All)
        {
            var name = row["name"];
            if (row["id"].Integer <= 0)
                throw row["id"].Error("an id must be above 0");
            if (!Identifier().IsMatch(name.Text) || name.Text.Equals(kind, StringComparison.OrdinalIgnoreCase))
                throw name.Error($"'{name.Text}' is not a name that code can use");
            if (!byName.TryAdd(name.Text, row))
                throw name.Error($"there is already a {kind} '{name.Text}', at {byName[name.Text].At}");
        }
    }

    /// <summary>In order of id.</summary>
    public IReadOnlyList<Yaml> All { get; }

    public IEnumerable<Yaml> WithCommon => All.Concat(common?.All ?? []);

    public Yaml this[Yaml name] =>
        byName.GetValueOrDefault(name.Text) ?? common?[name] ?? throw name.Error($"there is no {kind} '{name.Text}'");

    /// <summary>The id of the row that is named, or 0 when none is.</summary>
    public int IdOf(Yaml? name) => name is null ? 0 : this[name]["id"].Integer;

    /// <summary>The ids of a list of names, as the tables hold them.</summary>
    public string IdsOf(Yaml? names) => string.Join(',', names?.Items.Select(IdOf) ?? []);

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex Identifier();
}

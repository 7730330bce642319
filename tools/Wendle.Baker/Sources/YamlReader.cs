/*
 * Turns one YAML document into a tree of Yaml values by recursive descent over YamlDotNet's
 * events. ReadDocument unwraps the stream and calls ReadValue, which leaves lists and maps to
 * ReadItems and ReadEntries, and these call it back for their children. They share one parser that
 * only moves forward, so a reader serves for a single document.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wendle.Baker.Sources;

/// <summary>Builds <see cref="Yaml"/> values from the parser's events, keeping their lines.</summary>
internal sealed class YamlReader(string source, string file)
{
    private readonly Parser parser = new(new StringReader(source));
    private readonly Dictionary<AnchorName, Yaml> anchors = [];

    private SourceLine Here => new(file, (int)(parser.Current?.Start.Line ?? 1));

    public Yaml ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new Yaml(new SourceLine(file, 1), "");

            var value = ReadValue();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return value;
        }
        catch (YamlException fault)
        {
            throw new ContentException(file, (int)fault.Start.Line, fault.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner has no message of its own for this.
            throw Here.Error("a bracket or a quote near here is never closed");
        }
    }

    private Yaml ReadValue()
    {
        parser.Accept<ParsingEvent>(out _);
        // The line must be taken before the node is consumed, since consuming moves the parser on
        // and Here would then give the place of a later event.
        var at = Here;
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw at.Error($"nothing is anchored as '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        var value = start switch
        {
            Scalar scalar => new Yaml(at, scalar.Value),
            SequenceStart => new Yaml(at, ReadItems()),
            _ => new Yaml(at, ReadEntries()),
        };
        // The anchor is stored only once its value is complete, so an alias inside the anchored
        // value itself is not found and is reported. Anchoring a name again replaces the earlier
        // value.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;
        return value;
    }

    private List<Yaml> ReadItems()
    {
        var items = new List<Yaml>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadValue());
        return items;
    }

    private List<(Yaml, Yaml)> ReadEntries()
    {
        var entries = new List<(Yaml, Yaml)>();
        var keys = new HashSet<string>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadValue();
            // Asking for Text also refuses a list or a map as a key.
            if (!keys.Add(key.Text))
                throw key.Error($"'{key.Text}' is given twice");
            entries.Add((key, ReadValue()));
        }
        return entries;
    }
}

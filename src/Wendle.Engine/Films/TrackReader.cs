namespace Wendle.Engine.Films;

/// <summary>Reads the tables of one track of an MP4 file.</summary>
internal sealed class TrackReader(Box track)
{
    /// <summary>A table's box begins with its version, flags and number of rows.</summary>
    private const int FirstRow = 8;

    private readonly Box tables = track["mdia/minf/stbl"];

    public string Kind => track["mdia/hdlr"].TypeAt(8);

    public int TicksPerSecond => track["mdia/mdhd"].IntAt(12);

    /// <summary>The box whose type names the codec and whose fields describe the samples.</summary>
    public Box Description => tables["stsd"].Children(skip: FirstRow).First();

    /// <summary>The bytes that every sample takes, or 0 if they differ.</summary>
    public int CommonSampleLength => tables["stsz"].IntAt(4);

    /// <summary>How many ticks each sample lasts.</summary>
    public IEnumerable<int> Durations() => Rows("stts", columns: 2).SelectMany(row => Enumerable.Repeat(row[1], row[0]));

    /// <summary>Where each run of consecutive samples begins in the file.</summary>
    public IEnumerable<(int Offset, int Samples)> Chunks()
    {
        int[][] groups = [.. Rows("stsc", columns: 3)];
        return Rows("stco", columns: 1).Select((row, index) => (row[0], groups.Last(group => group[0] <= index + 1)[1]));
    }

    public IEnumerable<Range> Samples()
    {
        var lengths = tables["stsz"];
        int common = CommonSampleLength;
        int index = 0;
        foreach (var (offset, samples) in Chunks())
        {
            for (int i = 0, at = offset; i < samples; i++, index++)
            {
                int start = at;
                at += common > 0 ? common : lengths.IntAt(FirstRow + ((index + 1) * sizeof(int)));
                yield return start..at;
            }
        }
    }

    private IEnumerable<int[]> Rows(string type, int columns)
    {
        var table = tables[type];
        return Enumerable.Range(0, table.IntAt(4) * columns).Select(cell => table.IntAt(FirstRow + (cell * sizeof(int)))).Chunk(columns);
    }
}

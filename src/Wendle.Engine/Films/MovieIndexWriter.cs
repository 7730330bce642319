/*
 * Builds the index from track layouts whose data is already in the file, since their offsets must
 * be known. Write nests the boxes through callbacks on one shared BoxWriter, so the order of calls
 * is the order of bytes. Each track is one chunk, which keeps most tables to a single row.
 * TrackReader and Film read back the same fields at fixed offsets, so a change of layout here must
 * be matched there.
 */
namespace Wendle.Engine.Films;

/// <summary>Writes the "moov" box, which describes an MP4 file's tracks and says where and when each sample is.</summary>
internal sealed class MovieIndexWriter(BoxWriter file)
{
    /// <summary>
    /// 1.0 in 16.16 fixed point.
    /// </summary>
    private const int One = 1 << 16;
    /// <summary>
    /// 1.0 in 8.8 fixed point.
    /// </summary>
    private const int FullVolume = 1 << 8;
    private const int EnabledAndInMovie = 3;
    /// <summary>
    /// Serves both as the flag of the "url " box and as the number of the single data reference,
    /// counted from 1.
    /// </summary>
    private const int InThisFile = 1;
    /// <summary>
    /// The letters "und" in 5 bits each, as 21, 14 and 4: (21 &lt;&lt; 10) + (14 &lt;&lt; 5) + 4.
    /// </summary>
    private const int UndeterminedLanguage = 0x55C4;
    private const int ScreenResolution = 72 * One;
    private const int ColorDepth = 24;
    private const byte BitsPerSample = 16;
    private const byte LittleEndian = 1;

    /// <summary>
    /// The last column is in 2.30 fixed point, so its 1 is 1 &lt;&lt; 30.
    /// </summary>
    private static ReadOnlySpan<int> IdentityMatrix => [One, 0, 0, 0, One, 0, 0, 0, 1 << 30];

    /// <summary>Three nested descriptors (tag, length, content) that say no more than "a visual stream of JPEG pictures".</summary>
    private static ReadOnlySpan<byte> JpegStreamDescriptor =>
    [
        0x03, 21, 0, 1, 0,
        0x04, 13, 0x6C, 0x11, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        0x06, 1, 2,
    ];

    public void Write(IReadOnlyList<TrackLayout> tracks) => file.Box("moov", () =>
    {
        // The film lasts as long as its longest track. The 1000 written below makes milliseconds
        // the unit of the film's times.
        int milliseconds = tracks.Max(track => track.Milliseconds);
        file.FullBox("mvhd", () =>
            file.Int(0, 0, 1000, milliseconds, One).Short(FullVolume).Zeros(10).Int(IdentityMatrix).Zeros(24).Int(tracks.Count + 1));
        foreach (var (index, track) in tracks.Index())
            WriteTrack(track, id: index + 1);
    });

    private void WriteTrack(TrackLayout track, int id) => file.Box("trak", () =>
    {
        file.FullBox("tkhd", flags: EnabledAndInMovie, writeContent: () =>
        {
            // In the film's milliseconds, while "mdhd" counts the track's own ticks: 45 ticks at
            // 30 per second are 1500 here.
            file.Int(0, 0, id, 0, track.Milliseconds).Zeros(12).Short(track.IsSound ? FullVolume : 0, 0);
            file.Int(IdentityMatrix).Int(track.Width * One, track.Height * One);
        });
        file.Box("mdia", () =>
        {
            file.FullBox("mdhd", () => file.Int(0, 0, track.TicksPerSecond, track.Ticks).Short(UndeterminedLanguage, 0));
            // Twelve reserved bytes, then the end of an empty name.
            file.FullBox("hdlr", () => file.Int(0).Text(track.IsSound ? "soun" : "vide").Zeros(13));
            WriteMediaInformation(track);
        });
    });

    private void WriteMediaInformation(TrackLayout track) => file.Box("minf", () =>
    {
        if (track.IsSound)
            file.FullBox("smhd", () => file.Zeros(4));
        else
            file.FullBox("vmhd", () => file.Zeros(8), flags: 1);

        file.Box("dinf", () => OneEntryBox("dref", () => file.Box("url ", () => file.Int(InThisFile))));
        WriteSampleTable(track);
    });

    private void WriteSampleTable(TrackLayout track) => file.Box("stbl", () =>
    {
        OneEntryBox("stsd", track.IsSound ? () => DescribeSound(track) : () => DescribePictures(track));
        // A row for each run: a picture held for 3 frames is written as 1, 3.
        file.FullBox("stts", () => file.Int(track.Runs.Length).Int([.. track.Runs.SelectMany(run => new[] { run.Count, run.Ticks })]));
        // From chunk 1 on, each chunk holds all the samples, which use description 1.
        OneEntryBox("stsc", () => file.Int(1, track.SampleCount, 1));
        file.FullBox("stsz", () =>
        {
            // Sound samples are equally long, so one size does for all. For pictures, 0 announces
            // a list with a size for each sample, which fits because FilmWriter gives each picture
            // its own run.
            if (track.IsSound)
                file.Int(track.Runs[0].Bytes, track.SampleCount);
            else
                file.Int(0, track.SampleCount).Int([.. track.Runs.Select(run => run.Bytes)]);
        });
        OneEntryBox("stco", () => file.Int(track.Offset));
    });

    private void DescribePictures(TrackLayout track) => file.Box("mp4v", () =>
    {
        // 6 + 2 + 16 bytes put the width at 24 and the height at 26, where Film reads them.
        file.Zeros(6).Short(InThisFile).Zeros(16).Short(track.Width, track.Height);
        file.Int(ScreenResolution, ScreenResolution, 0).Short(1).Zeros(32).Short(ColorDepth, -1);
        file.FullBox("esds", () => file.Bytes(JpegStreamDescriptor));
    });

    private void DescribeSound(TrackLayout track) => file.Box("ipcm", () =>
    {
        // The channels land at 16, where Film reads them. The rate is 16.16 fixed point, so a 0
        // follows it as the fraction.
        file.Zeros(6).Short(InThisFile).Zeros(8).Short(track.Channels, BitsPerSample, 0, 0, track.TicksPerSecond, 0);
        file.FullBox("pcmC", () => file.Bytes(LittleEndian, BitsPerSample));
    });

    private void OneEntryBox(string type, Action writeEntry) => file.FullBox(type, () =>
    {
        file.Int(1);
        writeEntry();
    });
}

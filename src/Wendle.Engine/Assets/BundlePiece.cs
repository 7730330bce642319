namespace Wendle.Engine.Assets;

/// <summary>
/// An asset's bytes left in its bundle's file and read a little at a time, from any thread, as long music is while it plays.
/// It shares the bundle's file, which stays open while either needs it.
/// </summary>
public sealed class BundlePiece : IDisposable
{
    private readonly SharedFile file;
    private readonly long offset;
    private int isDisposed;

    internal BundlePiece(SharedFile file, long offset, int length) => (this.file, this.offset, Length) = (file.Share(), offset, length);

    public int Length { get; }

    /// <summary>
    /// Reads from a point of the piece as much as fits, and returns the number of bytes read: fewer at its end, and none once it
    /// is disposed or its file cannot be read, so that what plays from it falls silent rather than failing on the player's thread.
    /// </summary>
    public int Read(int from, Span<byte> into)
    {
        if (from < 0 || from >= Length)
            return 0;
        into = into[..Math.Min(into.Length, Length - from)];
        try
        {
            int done = 0;
            for (int read; done < into.Length; done += read)
            {
                read = RandomAccess.Read(file.Handle, into[done..], offset + from + done);
                if (read == 0)
                    break;
            }
            return done;
        }
        catch (Exception fault) when (fault is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref isDisposed, 1) == 0)
            file.LetGo();
    }
}

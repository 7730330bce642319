namespace Wendle.Engine.Net;

/// <summary>A file that is written beside its place, and takes that place only when it is whole.</summary>
internal sealed class PartialFile : IDisposable
{
    private readonly string path;

    public PartialFile(string path)
    {
        this.path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(this.path)!);
        Stream = File.Create(this.path + ".part");
    }

    public FileStream Stream { get; }

    public void Commit()
    {
        Stream.Dispose();
        File.Move(Stream.Name, path, overwrite: true);
    }

    public void Dispose()
    {
        Stream.Dispose();
        File.Delete(Stream.Name);
    }
}

using System.IO.Hashing;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace Wendle.Engine.Assets;

/// <summary>An open bundle file. An asset is read when it is first asked for, and then kept until the bundle is unloaded.</summary>
public sealed class Bundle : IDisposable
{
    /// <summary>A raw asset is copied out this much at a time, so that a film is never held whole.</summary>
    private const int CopyChunk = 1 << 20;

    private readonly SharedFile shared;
    private bool isOpen = true;
    private readonly string? key;
    private readonly ILookup<string, Entry> entries;

    private Bundle(string path, SafeFileHandle file, string? key)
    {
        Path = path;
        shared = new SharedFile(file);

        using var header = new BinaryReader(new MemoryStream(ReadAt(0, BundleFormat.HeaderLength)));
        if (header.ReadUInt32() != BundleFormat.Signature)
            throw new BundleException(path, "is not a bundle of this version");
        if (header.ReadBoolean())
            this.key = string.IsNullOrEmpty(key) ? throw new BundleException(path, "is locked, and no key was given") : key;
        entries = ReadDirectory(header.ReadInt32(), header.ReadUInt64()).ToLookup(entry => entry.Name);
    }

    public string Path { get; }
    public bool IsOpen => isOpen;
    public IEnumerable<string> AssetNames => entries.Select(named => named.Key);

    /// <summary>The assets read from it so far, which it keeps until it is unloaded.</summary>
    public IEnumerable<object> LoadedAssets => entries.SelectMany(named => named).Select(entry => entry.Asset).OfType<object>();

    /// <summary>Opens a bundle file. The key is ignored if the bundle was written without one.</summary>
    /// <exception cref="BundleException">The file is missing, damaged or locked.</exception>
    public static Bundle Open(string path, string? key = null)
    {
        var file = OpenFile(path);
        try
        {
            return new Bundle(path, file, key);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The asset of that name and type, or null if the bundle has none.</summary>
    /// <exception cref="BundleException">The asset's bytes are damaged, or the key is wrong.</exception>
    public T? Load<T>(string name) where T : class
    {
        ObjectDisposedException.ThrowIf(!IsOpen, this);
        foreach (var entry in entries[name])
        {
            if (entry.Kind is { } kind && kind.Type.IsAssignableTo(typeof(T)))
                return (T)(entry.Asset ??= Read(kind, name, entry));
        }
        return null;
    }

    /// <summary>
    /// Writes the bytes of a raw asset to a stream a piece at a time, without keeping them. A locked bundle's are deciphered whole.
    /// Only the bundle's file is read, so another thread may do this on a bundle of its own.
    /// </summary>
    /// <exception cref="BundleException">The bundle holds no raw asset of that name, or its bytes are damaged.</exception>
    public void CopyTo(string name, Stream destination, CancellationToken cancellation = default)
    {
        ObjectDisposedException.ThrowIf(!IsOpen, this);
        var entry = entries[name].FirstOrDefault(entry => entry.Kind?.Type == typeof(DataAsset))
            ?? throw new BundleException(Path, $"holds no '{name}'");
        if (key is not null)
        {
            destination.Write(Read(entry));
            return;
        }

        ReadThrough(entry, destination, cancellation);
    }

    /// <summary>
    /// Closes the file, unless an asset still reads from it. The assets loaded from it stay usable, unless
    /// <paramref name="destroyObjects"/> frees them too.
    /// </summary>
    public void Unload(bool destroyObjects)
    {
        if (isOpen)
            shared.LetGo();
        isOpen = false;
        foreach (var entry in entries.SelectMany(named => named))
        {
            if (destroyObjects)
            {
                (entry.Asset as IDisposable)?.Dispose();
                entry.Piece?.Dispose();
            }
            (entry.Asset, entry.Piece) = (null, null);
        }
    }

    public void Dispose() => Unload(destroyObjects: true);

    private static SafeFileHandle OpenFile(string path)
    {
        try
        {
            return File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new BundleException(path, File.Exists(path) ? "cannot be opened" : "is missing", fault);
        }
    }

    private Entry[] ReadDirectory(int length, ulong checksum)
    {
        var directory = ReadAt(BundleFormat.HeaderLength, length);
        if (BundleFormat.Checksum(directory) != checksum)
            throw new BundleException(Path, "has a damaged directory");

        long end = BundleFormat.HeaderLength + length;
        var found = ByteForm.Read(directory, reader => reader.ReadList(() =>
        {
            var entry = new Entry(AssetKinds.Find(reader.ReadString()), reader.ReadString(), end, reader.ReadInt32(), reader.ReadUInt64());
            end += entry.Length;
            return entry;
        }));
        return end <= RandomAccess.GetLength(shared.Handle) ? found : throw new BundleException(Path, "is cut short");
    }

    /// <summary>A long asset of a kind that can be read as it is used stays in the file, but is checked whole once.</summary>
    private object Read(AssetKinds.Kind kind, string name, Entry entry)
    {
        if (kind.ReadLater is not { } later || key is not null || entry.Length < kind.LaterFrom)
            return kind.Read(() => key is null ? Piece(entry) : null, name, Read(entry));

        ReadThrough(entry, destination: null, CancellationToken.None);
        return later(name, Piece(entry));
    }

    /// <summary>The piece of the file that an asset lies in, which goes with the asset when the bundle is unloaded with it.</summary>
    private BundlePiece Piece(Entry entry) => entry.Piece ??= new BundlePiece(shared, entry.Offset, entry.Length);

    /// <summary>Reads an asset a piece at a time, checking it and handing each piece on if there is somewhere to hand it.</summary>
    private void ReadThrough(Entry entry, Stream? destination, CancellationToken cancellation)
    {
        var hash = new XxHash3();
        var buffer = GC.AllocateUninitializedArray<byte>(Math.Min(entry.Length, CopyChunk));
        for (int done = 0; done < entry.Length;)
        {
            cancellation.ThrowIfCancellationRequested();
            var piece = buffer.AsSpan(0, Math.Min(buffer.Length, entry.Length - done));
            ReadAt(entry.Offset + done, piece);
            hash.Append(piece);
            destination?.Write(piece);
            done += piece.Length;
        }
        if (hash.GetCurrentHashAsUInt64() != entry.Checksum)
            throw new BundleException(Path, $"is damaged at '{entry.Name}'");
    }

    private byte[] Read(Entry entry)
    {
        var bytes = ReadAt(entry.Offset, entry.Length);
        var reason = key is null ? $"is damaged at '{entry.Name}'" : $"has another key, or is damaged at '{entry.Name}'";
        try
        {
            bytes = key is null ? bytes : BundleFormat.Decipher(bytes, key, entry.Checksum);
        }
        catch (CryptographicException fault)
        {
            throw new BundleException(Path, reason, fault);
        }
        return BundleFormat.Checksum(bytes) == entry.Checksum ? bytes : throw new BundleException(Path, reason);
    }

    private byte[] ReadAt(long offset, int length)
    {
        if (length < 0 || offset + length > RandomAccess.GetLength(shared.Handle))
            throw new BundleException(Path, "is cut short");

        var bytes = GC.AllocateUninitializedArray<byte>(length);
        ReadAt(offset, bytes);
        return bytes;
    }

    private void ReadAt(long offset, Span<byte> bytes)
    {
        for (int done = 0, read; done < bytes.Length; done += read)
        {
            read = RandomAccess.Read(shared.Handle, bytes[done..], offset + done);
            if (read == 0)
                throw new BundleException(Path, "is cut short");
        }
    }

    private sealed record Entry(AssetKinds.Kind? Kind, string Name, long Offset, int Length, ulong Checksum)
    {
        public object? Asset { get; set; }

        public BundlePiece? Piece { get; set; }
    }
}

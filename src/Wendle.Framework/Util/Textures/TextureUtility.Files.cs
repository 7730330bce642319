/*
 * Moves textures between memory and the disk or the web, as encoded pictures or in a raw form of
 * three integers followed by pixel bytes. WriteTexture2DToRawData and LoadTexture2DFromRawData are
 * a pair: they must agree on the order of the header and on compression, which covers the pixels
 * but not the header. Each path reports failure in its own way: a picture file falls back to a
 * tiny texture, a web read runs the fail callback, a raw read throws, and an album save tells its
 * callback.
 */
using System.Collections.Frozen;
using Wendle.Engine.Net;
using Wendle.Framework.Log;
using Wendle.Framework.Web;

namespace Wendle.Framework.Util;

public static partial class TextureUtility
{
    /// <summary>
    /// Sets only the size of the copy buffer; a longer file is still read whole, piece by piece.
    /// </summary>
    private const int LongestRead = 102_400;
    private const string PackedExtension = ".gz";

    /// <summary>A raw file begins with its width, height and format.</summary>
    private const int RawHeaderLength = 3 * sizeof(int);

    /// <summary>
    /// Extensions are matched by exact case, so each spelling to be accepted needs its own entry.
    /// </summary>
    private static readonly FrozenSet<string> picHashSet = [".png", ".jpg", ".jpeg", ".bmp", ".JPG", ".PNG"];

    public static bool IsPicture(string fileName) => picHashSet.Contains(Path.GetExtension(fileName));

    /// <summary>A failure is logged, and gives a texture of one empty pixel.</summary>
    public static EditableTexture LoadTexture2DFromIO(string filePath, PixelFormat textureFormat = PixelFormat.Rgba)
    {
        try
        {
            using var file = File.OpenRead(filePath);
            using var bytes = new MemoryStream();
            file.CopyTo(bytes, LongestRead);
            return EditableTexture.Decode(bytes.ToArray(), textureFormat);
        }
        catch (Exception fault)
        {
            LogUnreadable(filePath, fault.ToString());
            return new EditableTexture(1, 1, textureFormat);
        }
    }

    public static void LoadTexture2DFromWeb(Component mono, string uri, Action<EditableTexture>? cbSuccess, Action? cbFail = null)
    {
        Transfer.Get(uri).ReportWhenDone(mono, Decode, Fail);

        void Decode(Received answer)
        {
            EditableTexture texture;
            // Only the decoding is guarded, so an exception thrown by cbSuccess is not taken for
            // an unreadable picture.
            try
            {
                texture = EditableTexture.Decode(answer.Bytes);
            }
            catch (Exception fault) when (fault is InvalidDataException or ArgumentException)
            {
                Fail(fault.Message);
                // Without this return, cbSuccess would run after cbFail.
                return;
            }

            cbSuccess?.Invoke(texture);
        }

        void Fail(string error)
        {
            LogUnreadable(uri, error);
            cbFail?.Invoke();
        }
    }

    /// <exception cref="InvalidDataException">The file's header does not fit its data.</exception>
    public static EditableTexture LoadTexture2DFromRawData(string rawdataPath, bool useGzipDecompress)
    {
        using var reader = new BinaryReader(File.OpenRead(rawdataPath));
        // The three reads below need 12 bytes; a shorter file would otherwise end in an
        // EndOfStreamException.
        if (reader.BaseStream.Length < RawHeaderLength)
            throw new InvalidDataException($"{rawdataPath} is too short to be a raw texture.");
        // Tuple elements are evaluated from left to right, which matches the order in which the
        // header was written.
        var (width, height, format) = (reader.ReadInt32(), reader.ReadInt32(), (PixelFormat)reader.ReadInt32());
        byte[] data = reader.ReadBytes((int)reader.BaseStream.Length - RawHeaderLength);
        // The flag alone is not enough: a path without the .gz ending is read as plain pixels.
        if (useGzipDecompress && Path.GetExtension(rawdataPath) == PackedExtension)
            data = CompressDecompressUtil.DecompressFormBytes(data);
        // The product is taken in 128 bits, so large header values cannot wrap round to a matching
        // length. If a format takes 4 bytes a pixel, 2 x 2 pixels need exactly 16 bytes, counted
        // after decompression. IsDefined stands before BytesPerPixel so that only a known format
        // is asked for its size.
        if (width <= 0
            || height <= 0
            || !Enum.IsDefined(format)
            || (Int128)width * height * EditableTexture.BytesPerPixel(format) != data.Length)
            throw new InvalidDataException($"{rawdataPath} has {data.Length} bytes for {width} x {height} pixels of format {format}.");

        var texture = new EditableTexture(width, height, format);
        data.CopyTo(texture.RawData);
        texture.Apply();
        return texture;
    }

    /// <summary>Compression adds ".gz" to the path.</summary>
    public static void WriteTexture2DToRawData(Texture texture, string savePath, bool useGzipCompress)
    {
        var pixels = EditableTexture.Of(texture);
        using var writer = new BinaryWriter(File.Create(useGzipCompress ? savePath + PackedExtension : savePath));
        writer.Write(pixels.Width);
        writer.Write(pixels.Height);
        writer.Write((int)pixels.Format);
        writer.Write(useGzipCompress ? CompressDecompressUtil.CompressBytes(pixels.RawData.ToArray()) : pixels.RawData);
    }

    /// <summary>
    /// Saves into the ScreenShot folder, by default under the time of day. The callback is told the outcome and the path.
    /// </summary>
    public static void SaveTextureToAlbum(Texture? texture, string? texFilename, bool isPng, Action<bool, string>? callback)
    {
        if (texture is null)
            return;
        // The extension follows isPng only in a generated name; a given name is used as it stands.
        if (string.IsNullOrEmpty(texFilename))
            texFilename = DataTimeUtility.GetCurrentTime("yyyyMMddHHmmss") + (isPng ? ".png" : ".jpg");
        string folder = DeviceData.AppDataPath + "/../ScreenShot/";
        try
        {
            Directory.CreateDirectory(folder);
            SaveTexture(texture, folder + texFilename, isPng);
        }
        catch (Exception fault)
        {
            callback?.Invoke(false, folder + texFilename);
            MyLog.LogError(fault);
            return;
        }

        // Stands outside the try, so an exception thrown by the callback is not reported as a
        // failed save.
        callback?.Invoke(true, folder + texFilename);
    }

    public static void SaveTexture(Texture? texture, string saveFullPath, bool isPng)
    {
        // An existing file at the path is replaced, and a null texture leaves the disk untouched.
        if (texture is not null)
            File.WriteAllBytes(saveFullPath, EditableTexture.Of(texture).Encode(isPng));
    }

    private static void LogUnreadable(string source, string reason) => MyLog.LogError($"图片读取出错->{source}\n{reason}");
}

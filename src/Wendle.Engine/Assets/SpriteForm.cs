/*
 * Stores a sprite as its name, encoded picture, pixel width and height, then size, pivot and
 * borders; an atlas is a counted list of these. Reading takes the same order, relying on C#
 * evaluating arguments and initializers from left to right. With a bundle piece, the picture's
 * bytes are skipped and only their place is kept.
 */
namespace Wendle.Engine.Assets;

/// <summary>The byte form of sprites and of atlases.</summary>
public static class SpriteForm
{
    public static void Write(this BinaryWriter writer, Sprite sprite)
    {
        var (texture, borders) = (sprite.Texture, sprite.Borders);
        writer.Write(sprite.Name);
        writer.WriteBlock(texture.Encoded ?? throw new ArgumentException($"The sprite {sprite.Name} has no encoded picture."));
        writer.Write(texture.Width);
        writer.Write(texture.Height);
        // Eight floats in all; the borders are read back as left, top, right, bottom.
        foreach (var vector in new[] { sprite.Size, sprite.Pivot, new(borders.Left, borders.Top), new(borders.Right, borders.Bottom) })
            writer.Write(vector);
    }

    /// <summary>A sprite whose picture file is read from <paramref name="piece"/> whenever it is decoded, if there is one.</summary>
    public static Sprite ReadSprite(this BinaryReader reader, BundlePiece? piece = null) =>
        new(reader.ReadString(), reader.ReadTexture(piece), reader.ReadVector())
        {
            Pivot = reader.ReadVector(),
            Borders = new Borders(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        };

    public static byte[] AtlasToBytes(IReadOnlyCollection<Sprite> sprites) =>
        ByteForm.Write(writer => writer.WriteList(sprites, writer.Write));

    /// <summary>
    /// The piece must begin where these bytes do, since positions in them become offsets into it.
    /// </summary>
    public static SpriteAtlas AtlasFromBytes(byte[] bytes, BundlePiece? piece = null) =>
        ByteForm.Read(bytes, reader => new SpriteAtlas(reader.ReadList(() => reader.ReadSprite(piece))));

    private static Texture ReadTexture(this BinaryReader reader, BundlePiece? piece)
    {
        if (piece is null)
            return new Texture(reader.ReadBlock(), reader.ReadInt32(), reader.ReadInt32());

        int length = reader.ReadInt32();
        // The position is now just past the length. For an atlas whose first sprite is named "a",
        // that is 4 for the count, 2 for the name and 4 for the length: offset 10.
        var file = new PictureFile(piece, (int)reader.BaseStream.Position, length);
        // Steps over the picture, or the width would be read from its bytes.
        reader.BaseStream.Seek(length, SeekOrigin.Current);
        return new Texture(file, reader.ReadInt32(), reader.ReadInt32());
    }
}

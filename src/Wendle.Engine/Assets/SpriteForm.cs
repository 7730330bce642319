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
        foreach (var vector in new[] { sprite.Size, sprite.Pivot, new(borders.Left, borders.Top), new(borders.Right, borders.Bottom) })
            writer.Write(vector);
    }

    public static Sprite ReadSprite(this BinaryReader reader) =>
        new(reader.ReadString(), new Texture(reader.ReadBlock(), reader.ReadInt32(), reader.ReadInt32()), reader.ReadVector())
        {
            Pivot = reader.ReadVector(),
            Borders = new Borders(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        };

    public static byte[] AtlasToBytes(IReadOnlyCollection<Sprite> sprites) =>
        ByteForm.Write(writer => writer.WriteList(sprites, writer.Write));

    public static SpriteAtlas AtlasFromBytes(byte[] bytes) =>
        ByteForm.Read(bytes, reader => new SpriteAtlas(reader.ReadList(reader.ReadSprite)));
}

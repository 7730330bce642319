/*
 * Checks the picture helpers: padding, fusing, scaling, raw files, the album, and loading from
 * disk and web. Picture builds a small texture from letters and Letters turns a texture back into
 * them, so input and result can be compared by eye. Files go to a scratch folder made anew for
 * each test.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Util;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.Util;

public class TextureUtilityTests
{
    private readonly string folder = Scratch.NewFolder();

    [Theory]
    [InlineData(0.5f, "..|BB|RG|..")]
    [InlineData(2f, ".BB.|.RG.")]
    public void Padding_centres_the_picture(float proportion, string expected)
    {
        var source = Picture("BB|RG");

        // The proportion is width over height. A 2 by 2 picture grows to 2 by 4 for 0.5 and to 4
        // by 2 for 2, and the added pixels come out white.
        Assert.Equal(expected, Letters(TextureUtility.Texture2DToFixedProportion(source, default, proportion)));
        // 1.04 is near enough to the picture's own proportion of 1 that the same object comes
        // back.
        Assert.Same(source, TextureUtility.Texture2DToFixedProportion(source, default, 1.04f));
    }

    /// <summary>
    /// The position is that of the small picture's bottom left corner, counted from the bottom left
    /// of the large one. At (1, 1) its clear pixel leaves the blue below it. At (3, -1) only its
    /// top left pixel still falls inside, and the rest is cut off without an error.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "BBBB|BRGB|BBRB|BBBB")]
    [InlineData(3, -1, "BBBB|BBBB|BBBB|BBBR")]
    public void Fusing_covers_no_more_than_the_small_pictures_opaque_pixels(float x, float y, string expected) => Assert.Equal(
        expected, Letters(TextureUtility.TextureFuse(Picture("BBBB|BBBB|BBBB|BBBB"), Picture("RG|_R"), new Vector2(x, y))));

    [Fact]
    public void Shrinking_skips_pixels_and_resizing_blends_them()
    {
        // Every second pixel is taken, starting at the bottom left, so R and G survive and the
        // blue between them leaves no trace.
        Assert.Equal("RG", Letters(TextureUtility.TextureScale(Picture("BBBB|RBGB"), 2)));
        // The last pixel is the mean of all four: red and green are 255 / 4, rounded to 64, and
        // blue is 255 / 2, rounded to 128.
        Assert.Equal(Color.FromBytes(64, 64, 128), TextureUtility.Resize(2, 2, 2, 2, [Red, Green, Blue, Blue])[1, 1]);
        // The samples are squares, and halfway between the middle two lies 1.5 squared, which is
        // 2.25.
        Assert.Equal(2.25f, TextureUtility.CubicInterpolate([0, 1, 4, 9], 0.5f));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, ".gz")]
    public void A_raw_file_replaces_a_longer_one_and_reads_back(bool packed, string extension)
    {
        string path = folder + "/raw";
        // The old file is longer than the new one, so bytes left over from it would show. The
        // writer adds the extension itself when it packs, while the loader takes the full path.
        File.WriteAllBytes(path + extension, new byte[1000]);
        TextureUtility.WriteTexture2DToRawData(Picture("RG|B_|GG", PixelFormat.Argb), path, packed);
        var read = TextureUtility.LoadTexture2DFromRawData(path + extension, packed);

        // The header holds width 2, height 3 and the format as little-endian integers, and stays
        // unpacked in both cases. After it comes either the gzip signature or the first pixel, the
        // opaque green at the bottom left, with alpha first.
        Assert.Equal(("RG|B_|GG", PixelFormat.Argb), (Letters(read), read.Format));
        Assert.StartsWith(
            "020000000300000002000000" + (packed ? "1F8B" : "FF00FF00"),
            Convert.ToHexString(File.ReadAllBytes(path + extension)));
    }

    /// <summary>
    /// In order: too short for the twelve-byte header, two pixels with only four bytes of data,
    /// sizes whose product overflows, two sizes of -1 whose product would pass for one pixel, and a
    /// format numbered 99.
    /// </summary>
    [Theory]
    [InlineData("0100")]
    [InlineData("020000000100000001000000FFFFFFFF")]
    [InlineData("FFFFFF7FFFFFFF7F01000000FFFFFFFF")]
    [InlineData("FFFFFFFFFFFFFFFF01000000FFFFFFFF")]
    [InlineData("010000000100000063000000FFFFFFFF")]
    public void A_raw_file_whose_header_does_not_fit_is_a_clear_error(string hex)
    {
        File.WriteAllBytes(folder + "/raw", Convert.FromHexString(hex));
        Assert.Contains(
            folder,
            Assert.Throws<InvalidDataException>(() => TextureUtility.LoadTexture2DFromRawData(folder + "/raw", true)).Message);
    }

    [Fact]
    public void A_picture_saved_to_the_album_loads_from_the_disk_and_the_web_and_is_drawn_the_right_way_up()
    {
        using var stage = new InterfaceStage();
        using var server = new LoopbackServer();
        stage.Host.Folders = stage.Host.Folders with { Data = Directory.CreateDirectory(folder + "/data").FullName };
        string path = "";
        TextureUtility.SaveTextureToAlbum(Picture("RR|RR|BB|BB"), "", isPng: true, (saved, where) => path = saved ? where : "");
        // The album folder lies beside the data folder, not inside it.
        Assert.Equal(folder + "/ScreenShot/20240506142030.png", Path.GetFullPath(path));
        Assert.Equal("RR|RR|BB|BB", Letters(TextureUtility.LoadTexture2DFromIO(path)));

        var image = stage.Box().Add<RawImage>();
        TextureUtility.LoadTexture2DFromWeb(image, server.Serve("a.png", File.ReadAllBytes(path)), texture => image.Texture = texture);
        stage.Await(() => image.Texture is not null);
        // Red is the top half of the picture and blue the bottom, so a picture drawn upside down
        // would swap the two.
        Assert.Equal([Red, Blue], [stage.ColorAt(At(0, 60)), stage.ColorAt(At(0, -60))]);
    }

    [Fact]
    public void What_cannot_be_read_or_saved_is_logged_and_reported()
    {
        using var stage = new InterfaceStage();
        using var server = new LoopbackServer();
        int failures = 0;
        string[] addresses = [server.Serve("text.png", "no picture"), server.Serve("empty.png", ""), server.Address + "none.png"];
        foreach (string address in addresses)
            TextureUtility.LoadTexture2DFromWeb(stage.Camera, address, null, () => failures++);
        TextureUtility.SaveTextureToAlbum(Picture("R"), "no/such/folder.jpg", isPng: false, (saved, _) => failures += saved ? 0 : 1);
        // Three web addresses and one save have to fail. The web failures arrive over later
        // frames, so the count is awaited.
        stage.Await(() => failures == 4);

        // A file that cannot be read gives a single clear pixel, not null.
        Assert.Equal("_", Letters(TextureUtility.LoadTexture2DFromIO(folder + "/none.png")));
        stage.ExpectError("图片读取出错->" + folder);
        stage.ExpectError("图片读取出错->" + server.Address);
        stage.ExpectError("folder.jpg");
    }

    private static Color ColorOf(char letter) =>
        letter switch { 'R' => Red, 'G' => Green, 'B' => Blue, '.' => Color.White, _ => Color.Clear };

    /// <summary>A letter a pixel, with the rows from the top.</summary>
    private static EditableTexture Picture(string letters, PixelFormat format = PixelFormat.Rgba)
    {
        string[] rows = letters.Split('|');
        // Texture rows count from the bottom and the text runs from the top, so y = 0 takes the
        // last row.
        return EditableTexture.Generate(rows[0].Length, rows.Length, format, (x, y) => ColorOf(rows[^(y + 1)][x]));
    }

    private static string Letters(Texture texture)
    {
        var pixels = EditableTexture.Of(texture);
        return string.Join('|', Enumerable.Range(0, pixels.Height).Reverse().Select(Row));

        // First throws on a colour that has no letter, so an unexpected blend fails the test
        // instead of being misread.
        string Row(int y) => string.Concat(Enumerable.Range(0, pixels.Width).Select(x => "RGB._".First(c => ColorOf(c) == pixels[x, y])));
    }
}

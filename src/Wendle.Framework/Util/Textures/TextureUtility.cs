namespace Wendle.Framework.Util;

/// <summary>Loads, reshapes and saves textures. Pixels are counted from the bottom left.</summary>
public static partial class TextureUtility
{
    private const float CloseEnoughProportion = 0.05f;
    private const float LeastCoveringAlpha = 0.5f;

    /// <summary>
    /// Pads a texture to a ratio of width to height, by default with white. One close to that ratio is returned as it is.
    /// </summary>
    public static Texture Texture2DToFixedProportion(Texture sourceTex, Color fillColor, float texProportion)
    {
        var (width, height) = (sourceTex.Width, sourceTex.Height);
        float proportion = (float)width / height;
        if (Math.Abs(proportion - texProportion) < CloseEnoughProportion)
            return sourceTex;

        var source = EditableTexture.Of(sourceTex);
        var fill = fillColor == default ? Color.White : fillColor;
        var size = proportion > texProportion
            ? new Int2(width, (int)(width / texProportion))
            : new Int2((int)(height * texProportion), height);
        var (left, bottom) = ((size.X - width) >> 1, (size.Y - height) >> 1);
        return EditableTexture.Generate(size.X, size.Y, PixelFormat.Rgba, (x, y) => PixelOrNull(source, x - left, y - bottom) ?? fill);
    }

    /// <summary>Shrinks a texture by keeping every n-th pixel.</summary>
    public static Texture TextureScale(Texture sourceTex, int scaleProportion)
    {
        if (scaleProportion <= 1)
            return sourceTex;
        var source = EditableTexture.Of(sourceTex);
        var (width, height) = (Math.Max(1, source.Width / scaleProportion), Math.Max(1, source.Height / scaleProportion));
        return EditableTexture.Generate(width, height, PixelFormat.Argb, (x, y) => source[x * scaleProportion, y * scaleProportion]);
    }

    /// <summary>Lays the mostly opaque pixels of the small texture over a copy of the big one. The result is always ARGB.</summary>
    public static EditableTexture TextureFuse(
        Texture bigTex,
        Texture smallTex,
        Vector2 posSmallTex,
        PixelFormat textureFormat = PixelFormat.Argb)
    {
        var (big, small) = (EditableTexture.Of(bigTex), EditableTexture.Of(smallTex));
        var corner = posSmallTex.LengthSquared() < 1e-10f ? Vector2.Zero : posSmallTex;
        return EditableTexture.Generate(big.Width, big.Height, PixelFormat.Argb, (x, y) =>
        {
            var over = x >= corner.X && y >= corner.Y ? PixelOrNull(small, x - (int)corner.X, y - (int)corner.Y) : null;
            return over is { A: >= LeastCoveringAlpha } ? over.Value : big[x, y];
        });
    }

    public static EditableTexture Resize(int targetWidth, int targetHeight, int baseW, int baseH, Color[] data) => EditableTexture.Generate(
        targetWidth,
        targetHeight,
        PixelFormat.Rgba,
        (x, y) => GetPixelBilinear((float)x / targetWidth, (float)y / targetHeight, baseW, baseH, data));

    /// <summary>The colour at fractions of the width and the height.</summary>
    public static Color GetPixelBilinear(float x, float y, int Width, int Height, Color[] data)
    {
        var (column, row) = ((Width - 1) * x, (Height - 1) * y);
        return Color.Lerp(Along(MathF.Floor(row)), Along(MathF.Ceiling(row)), FractionalPart(row));

        Color Along(float line) => Color.Lerp(
            GetPixel((int)MathF.Floor(column), (int)line, Width, Height, data),
            GetPixel((int)MathF.Ceiling(column), (int)line, Width, Height, data),
            FractionalPart(column));
    }

    /// <summary>A place outside gives the nearest pixel inside.</summary>
    public static Color GetPixel(int x, int y, int Width, int Height, Color[] data) =>
        data[(Clamp(0, Height - 1, y) * Width) + Clamp(0, Width - 1, x)];

    /// <summary>The Catmull-Rom value between the middle two of four.</summary>
    public static float CubicInterpolate(float[] p, float x)
    {
        float linear = p[2] - p[0];
        float square = (2 * p[0]) - (5 * p[1]) + (4 * p[2]) - p[3];
        float cube = (3 * (p[1] - p[2])) + p[3] - p[0];
        return p[1] + (0.5f * x * (linear + (x * (square + (x * cube)))));
    }

    /// <summary>Always black: it is given no pixels to sample.</summary>
    public static Color GetPixelBicubic(float x, float y) => Color.Black;

    public static float FractionalPart(float input) => input - MathF.Floor(input);

    /// <summary>Holds a value between min and y.</summary>
    public static int Clamp(int min, int y, int value) => value < min ? min : Math.Min(value, y);

    private static Color? PixelOrNull(EditableTexture texture, int x, int y) =>
        x >= 0 && x < texture.Width && y >= 0 && y < texture.Height ? texture[x, y] : null;
}

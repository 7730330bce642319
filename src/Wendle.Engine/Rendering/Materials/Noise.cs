namespace Wendle.Engine.Rendering;

/// <summary>Smooth noise that is the same in every run.</summary>
internal static class Noise
{
    /// <summary>From 0 to 1, with features about one unit across.</summary>
    public static float At(Vector2 point)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var t = point - cell;
        t *= t * (new Vector2(3) - (2 * t));
        var (x, y) = ((int)cell.X, (int)cell.Y);
        return float.Lerp(float.Lerp(Corner(x, y), Corner(x + 1, y), t.X), float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), t.X), t.Y);
    }

    /// <summary>Blots with ragged edges.</summary>
    public static float Blots(Vector2 point) => (0.6f * At(point)) + (0.27f * At(point * 2.7f)) + (0.13f * At(point * 7.3f));

    private static float Corner(int x, int y)
    {
        uint hash = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        return ((hash ^ (hash >> 13)) & 0xFFFF) / 65535f;
    }
}

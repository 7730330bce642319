namespace Wendle.Game.Tests.Kit;

/// <summary>Drawings made in code, of plain blocks of colour, for the kit's mechanisms to be built from.</summary>
public static class Drawn
{
    public static Drawing Of(string name, params Block[] blocks) => new(name, [.. blocks.Select(block => block.Layer)], []);

    /// <summary>A block the size of the screen, behind the rest.</summary>
    public static Block Backdrop(string name, int rgb) => new(name, Vector2.Zero, Screen.Size, rgb);

    /// <param name="At">From the middle of the screen, in pixels.</param>
    public sealed record Block(string Name, Vector2 At, Vector2 Size, int Rgb)
    {
        public Block(string name, float x, float y, float side, int rgb)
            : this(name, new Vector2(x, y), new Vector2(side), rgb)
        {
        }

        public Layer Layer => new(Name)
        {
            Sprite = new Sprite(Name, Texture.Solid(Color.Rgb(Rgb), (int)Size.X, (int)Size.Y)),
            Position = At,
            Box = Rect.Around(Vector2.Zero, Size),
            Hit = Rect.Around(Vector2.Zero, Size),
        };
    }
}

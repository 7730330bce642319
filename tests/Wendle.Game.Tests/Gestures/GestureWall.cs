/*
 * Draws in code the wall on which the gesture and drag tests play, so that they need no picture
 * files. Drawing assembles the layers: bare cells first, then the blocks at the places CellAt
 * gives, then the bar, arrow, lamp and peach, painted through Paint and wrapped by Solid. Tests
 * find the layers by name, and Cells and Blocks list those names in grid order. Positions are in
 * pixels with y upwards, whereas the painting methods work on a canvas whose y runs downwards.
 */
using SkiaSharp;

namespace Wendle.Game.Tests.Gestures;

/// <summary>
/// A wall for the kit's gestures, drawn in code: a three by three grid of cells "cell-1" to "cell-9" with the blocks "block-1" to
/// "block-8", a bar "ring" that turns about its middle, an arrow "tile", a lamp "lock" that changes colour, and a peach "note".
/// </summary>
public static class GestureWall
{
    /// <summary>
    /// Blocks are 160 pixels wide, so neighbours stand 10 apart.
    /// </summary>
    public const float CellSpacing = 170;

    public static readonly Color[] Lamps = [Color.FromBytes(196, 64, 52), Color.FromBytes(62, 128, 86), Color.FromBytes(52, 92, 168)];

    public static string[] Cells => [.. Enumerable.Range(1, 9).Select(n => $"cell-{n}")];

    public static string[] Blocks => [.. Enumerable.Range(1, 8).Select(n => $"block-{n}")];

    /// <summary>
    /// Built once, so that tests can compare a shown sprite with these same objects. Static
    /// initialisers run in the order written, so Lamps has to stay above this property.
    /// </summary>
    public static Sprite[] LampSprites { get; } = [.. Lamps.Select((color, i) => new Sprite($"lamp-{i}", Texture.Solid(color, 160, 160)))];

    public static Drawing Drawing() => new("gestures",
    [
        .. Enumerable.Range(0, 9).Select(cell => new Layer($"cell-{cell + 1}") { Position = CellAt(cell) }),
        .. Enumerable.Range(0, 8).Select(block => Solid($"block-{block + 1}", Paint(160, 160, canvas => Numbered(canvas, block + 1))) with
        {
            Position = CellAt(block),
        }),
        Solid("ring", Paint(320, 60, Bar)) with { Position = new Vector2(-250, 100) },
        Solid("tile", Paint(160, 160, Arrow)) with { Position = new Vector2(250, 100) },
        Solid("lock", LampSprites[0]) with { Position = new Vector2(0, -150) },
        Solid("note", Paint(560, 240, Peach)) with { Position = new Vector2(0, -430) },
    ], []);

    /// <summary>
    /// Column is cell % 3 and row cell / 3, counted from the top left: cell 0 lies at (-170, 700),
    /// cell 4 at (0, 530) and cell 8 at (170, 360).
    /// </summary>
    private static Vector2 CellAt(int cell) => new(CellSpacing * ((cell % 3) - 1), 700 - (CellSpacing * (cell / 3)));

    /// <summary>
    /// Box and hit area are both the sprite's full size, centred on the layer's own origin, so a
    /// layer can be touched over its whole rectangle, even where the picture is transparent.
    /// </summary>
    private static Layer Solid(string name, Sprite sprite) => new(name)
    {
        Sprite = sprite,
        Box = Rect.Around(Vector2.Zero, sprite.Size),
        Hit = Rect.Around(Vector2.Zero, sprite.Size),
    };

    private static Sprite Paint(int width, int height, Action<SKCanvas, SKRect> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas, new SKRect(0, 0, width, height));
        // The snapshot is an image of its own and outlives the surface, which is disposed on
        // return.
        return new Sprite("drawn", new Texture(surface.Snapshot()));
    }

    private static Sprite Paint(int width, int height, Action<SKCanvas> draw) => Paint(width, height, (canvas, _) => draw(canvas));

    /// <summary>
    /// The colour is given as alpha, red, green, blue. The caller owns the paint and disposes it.
    /// </summary>
    private static SKPaint Ink(uint argb) => new() { Color = new SKColor(argb), IsAntialias = true };

    private static void Numbered(SKCanvas canvas, int number)
    {
        canvas.Clear(new SKColor(0xFFD8C8A8));
        using var ink = Ink(0xFF5A3A22);
        // Shows the number as dots, three to a row, so a block can be told in the album without a
        // font. Block 8 has rows of 3, 3 and 2, its last dot at (80, 130).
        for (int dot = 0; dot < number; dot++)
            canvas.DrawCircle(30 + (50 * (dot % 3)), 30 + (50 * (dot / 3)), 14, ink);
    }

    private static void Bar(SKCanvas canvas, SKRect box)
    {
        using var wood = Ink(0xFF8A5A32);
        using var tip = Ink(0xFFC8402E);
        canvas.DrawRoundRect(box, 20, 20, wood);
        // The red tip marks one end, without which a bar turned by 180 degrees would look
        // unturned.
        canvas.DrawCircle(box.Right - 30, box.MidY, 22, tip);
    }

    private static void Arrow(SKCanvas canvas, SKRect box)
    {
        using var stone = Ink(0xFF9A9488);
        using var mark = Ink(0xFF2E2A26);
        canvas.DrawRect(box, stone);
        // The mark runs from near the top edge to the middle, so the arrow points up when the tile
        // is unturned.
        canvas.DrawRect(new SKRect(box.MidX - 14, 16, box.MidX + 14, box.MidY), mark);
        canvas.DrawCircle(box.MidX, box.MidY, 26, mark);
    }

    private static void Peach(SKCanvas canvas, SKRect box)
    {
        using var skin = Ink(0xFFE8907A);
        using var leaf = Ink(0xFF5C8A4A);
        canvas.DrawOval(box.MidX, box.MidY + 10, 110, 100, skin);
        canvas.DrawOval(box.MidX + 60, box.MidY - 95, 50, 20, leaf);
    }
}

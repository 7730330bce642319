using Wendle.Engine.Typography;

namespace Wendle.Engine.UI;

/// <summary>Rich text in a rectangle. Its mesh has one quad for each character, whose texture x is the character's index.</summary>
public class Text : Graphic, IPreferredSize
{
    /// <summary>How far a text that shrinks to fit may go, as a share of its size.</summary>
    private const float SmallestShare = 0.6f;

    [NotCopied]
    private readonly TextLayout layout = new();

    private string content = "";
    private TextFormat format = new(36);
    private bool shrinksToFit;
    private int shownCount = int.MaxValue;

    public string Content
    {
        get => content;
        set
        {
            SetLook(ref content, value);
            ShownCount = int.MaxValue;
        }
    }

    public TextFormat Format { get => format; set => SetLook(ref format, value); }

    public float FontSize { get => format.FontSize; set => Format = format with { FontSize = value }; }

    public TextAlignment Alignment { get => format.Alignment; set => Format = format with { Alignment = value }; }

    public bool ShrinksToFit { get => shrinksToFit; set => SetLook(ref shrinksToFit, value); }

    /// <summary>How many characters are drawn. The rest keep their places, so that a line does not shift as it is typed.</summary>
    public int ShownCount { get => shownCount; set => SetLook(ref shownCount, value); }

    public TextLayout Layout =>
        layout.Set(content, shrinksToFit ? format with { MinFontSize = FontSize * SmallestShare } : format, RectNode.Rect);

    public float PreferredWidth => Layout.PreferredSize.X;

    public float PreferredHeight => Layout.PreferredSize.Y;

    protected override Rect? DirectBounds => Layout.Ink;

    /// <summary>Types a text out from nothing.</summary>
    public Tween TypeTo(string text, float seconds)
    {
        (Content, ShownCount) = (text, 0);
        int count = Layout.Glyphs.Count;
        return Tween.Progress(this, seconds, progress => ShownCount = progress >= 1 ? int.MaxValue : (int)(progress * count));
    }

    protected override void DrawDirectly(Painter painter) => Layout.Draw(painter.Canvas, painter.Matrix, painter.Tint, shownCount);

    protected override void BuildMesh(List<MeshVertex> triangles)
    {
        foreach (var (index, placed) in Layout.Glyphs.Take(shownCount).Index())
            triangles.AddQuad(placed.Ink, new Rect(index, 0, 0, 0), Color.White);
    }

    protected override void DrawMesh(Painter painter, ReadOnlySpan<MeshVertex> triangles)
    {
        var glyphs = Layout.Glyphs;
        painter.Canvas.Save();
        for (; triangles.Length >= Quads.VertexCount; triangles = triangles[Quads.VertexCount..])
        {
            var placed = glyphs[(int)triangles[0].Uv.X];
            var ink = TextPainter.Ink(placed.ColorIn(painter.Tint) * triangles[0].Color);
            placed.Glyph.Draw(painter.Canvas, painter.Matrix, triangles[0].Position, triangles[1].Position, triangles[4].Position, ink);
        }

        painter.Canvas.Restore();
    }
}

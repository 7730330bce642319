using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>Slanted lines, vertical columns, mirrored glyphs and a fading typewriter for the text beside it.</summary>
public sealed class TextPlus : MeshEffect
{
    /// <summary>The character at the typing front is clear, so the front must run well past the end.</summary>
    private const float TimedEnd = 2, PacedEnd = 1.7f;

    /// <summary>Mirrors every glyph in its own box.</summary>
    public bool alignmentRight;

    public bool isVirtical;
    public bool virticalToAlignmentCenter;
    public float word_virticalSpace = 14;
    public float line_virticalSpace = 14;

    /// <summary>Shifts lines and spaces letters. Any other effect takes its place.</summary>
    public bool isOffset;

    public float wordSpace;
    public float lineOffsetX;
    public bool isFadeTyper;
    public float typerPercentageValue = 1;

    /// <summary>A character's alpha, from the start of the text (0) to the typing front (1).</summary>
    public Curve curve = new(new Curve.Key(0, 1), new Curve.Key(1, 0, SlopeIn: -3));

    [NotCopied]
    private Tween? timedTyping;

    [NotCopied]
    private Tween? pacedTyping;

    /// <summary>The character quads at the last rebuild.</summary>
    public int RealTextCharCount { get; private set; }

    public Text Text => Node.Require<Text>();

    public Tween DoText(string text, float duration)
    {
        Begin(text, timedTyping);
        return timedTyping = TypeUpTo(TimedEnd, duration).WhenKilled(() => timedTyping = null);
    }

    /// <summary>A routine that types at a steady pace.</summary>
    public IEnumerator<Wait?> DoTextAuto(string text, float perChar, Action<Tween>? onComplete = null)
    {
        Begin(text, pacedTyping);
        yield return Wait.EndOfFrame;

        // Meshes are built only when asked for, and the frame may not have been drawn.
        RealTextCharCount = Text.Mesh.IsEmpty ? 0 : RealTextCharCount;
        pacedTyping?.Kill();
        var typing = pacedTyping = TypeUpTo(PacedEnd, perChar * RealTextCharCount).Eased(Ease.Linear);
        typing.Then(() => onComplete?.Invoke(typing));
    }

    public override void Modify(List<MeshVertex> triangles)
    {
        if (triangles.Count == 0)
            return;

        RealTextCharCount = triangles.QuadCount();
        if (isOffset && !(isVirtical || alignmentRight || isFadeTyper))
            OffsetLines(triangles);
        if (isVirtical)
            StackInColumns(triangles);
        if (alignmentRight)
            Mirror(triangles);
        if (isFadeTyper)
            Fade(triangles);
    }

    private static void Mirror(List<MeshVertex> mesh)
    {
        for (int i = 0; i < mesh.QuadCount(); i++)
            mesh.Quad(i).Transform(Matrix3x2.CreateScale(-1, 1, mesh.Quad(i).Box().Center));
    }

    private void Begin(string text, Tween? earlier)
    {
        earlier?.Kill();
        Text.Content = text;
        SetProgress(0);
    }

    private Tween TypeUpTo(float end, float seconds) => Tween.To(this, () => typerPercentageValue, SetProgress, end, seconds);

    private void SetProgress(float progress)
    {
        typerPercentageValue = progress;
        Text.Invalidate();
    }

    private void OffsetLines(List<MeshVertex> mesh)
    {
        var lines = Text.Layout.Lines;
        List<MeshVertex> moved = [];
        for (int line = 0; line < lines.Count; line++)
        {
            // The break that ends a line is left out, but for the last one, which leads the last line.
            bool isLast = line == lines.Count - 1;
            int first = isLast ? Math.Max(lines[line].Start - 1, 0) : lines[line].Start;
            int end = isLast ? mesh.QuadCount() : Math.Min(lines[line + 1].Start - 1, mesh.QuadCount());
            for (int i = first; i < end; i++)
            {
                moved.AddRange(mesh.Quad(i));
                moved.Quad(moved.QuadCount() - 1).Move(new Vector2((lineOffsetX * line) + (wordSpace * (i - first)), 0));
            }
        }

        mesh.Clear();
        mesh.AddRange(moved);
    }

    private void StackInColumns(List<MeshVertex> mesh)
    {
        var first = mesh.Quad(0).Box();
        float width = virticalToAlignmentCenter ? Enumerable.Range(0, mesh.QuadCount()).Max(i => mesh.Quad(i).Box().Width) : 0;
        var (left, top) = (first.X, first.Top);
        for (int i = 0; i < mesh.QuadCount(); i++)
        {
            var box = mesh.Quad(i).Box();
            if (Math.Abs(top - box.Height - first.Top) > RectNode.Height)
                (left, top) = (left + line_virticalSpace, first.Top);

            float indent = virticalToAlignmentCenter ? (width - box.Width) / 2 : 0;
            mesh.Quad(i).Move(new Vector2(left + indent - box.X, top - box.Top));
            top -= box.Height + word_virticalSpace;
        }
    }

    private void Fade(List<MeshVertex> mesh)
    {
        int count = mesh.QuadCount();
        for (int i = 0; i < count; i++)
            mesh.Quad(i).SetAlpha(count == 1 ? typerPercentageValue : AlphaAt((float)i / (count - 1)));
    }

    private float AlphaAt(float place) =>
        typerPercentageValue != 0 && typerPercentageValue >= place ? curve.Evaluate(place / typerPercentageValue) : 0;
}

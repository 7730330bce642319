using Wendle.Engine.UI;

namespace Wendle.Framework.UI;

/// <summary>Turns each glyph a quarter turn anticlockwise, so that a text whose node is turned the other way reads downwards.</summary>
public sealed class RotateText : MeshEffect
{
    /// <summary>The length of the three shift arrays until the scene supplies its own.</summary>
    public const int ShiftChar = 0;

    public List<char> NonRotatableCharacters = [];

    /// <summary>The characters that are nudged after turning, each by the pixels at its index in the two arrays.</summary>
    public char[] ShiftCharacters = new char[ShiftChar];

    public float[] ShiftXPixels = new float[ShiftChar];
    public float[] ShiftYPixels = new float[ShiftChar];

    private Text? textComponent => Graphic as Text;

    public override void Modify(List<MeshVertex> triangles)
    {
        if (textComponent is not { Layout.Glyphs: var characters })
            return;

        for (int i = 0; i < Math.Min(characters.Count, triangles.QuadCount()); i++)
        {
            var quad = triangles.Quad(i);
            int character = characters[i].Letter.CodePoint;
            if (!NonRotatableCharacters.Exists(listed => listed == character))
                quad.Transform(Matrix3x2.CreateRotation(MathF.PI / 2, (quad[0].Position + quad[3].Position) / 2));
            if (ShiftOf(character) is var shift && shift != Vector2.Zero)
                Shift(quad, shift);
        }
    }

    private static void Shift(Span<MeshVertex> quad, Vector2 shift)
    {
        foreach (ref var vertex in quad)
        {
            Engine.Log.Info($"before：{vertex.Position.X},{vertex.Position.Y}");
            vertex = vertex with { Position = vertex.Position + shift };
            Engine.Log.Info($"after：{vertex.Position.X},{vertex.Position.Y}");
        }
    }

    private Vector2 ShiftOf(int character)
    {
        int index = Array.FindIndex(ShiftCharacters, listed => listed == character);
        bool hasShift = index >= 0 && index < ShiftXPixels.Length && index < ShiftYPixels.Length;
        return hasShift ? new Vector2(ShiftXPixels[index], ShiftYPixels[index]) : Vector2.Zero;
    }
}

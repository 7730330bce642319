namespace Wendle.Engine.UI;

/// <summary>
/// How a sprite lies over a frame: its borders keep their size, shrinking only when they do not fit, and the rest stretches.
/// </summary>
internal readonly struct NineSlice
{
    private readonly Cuts across;
    private readonly Cuts up;

    public NineSlice(Sprite sprite, Rect frame)
    {
        across = new Cuts(frame.X, frame.Width, sprite.Size.X, sprite.Borders.Left, sprite.Borders.Right);
        up = new Cuts(frame.Y, frame.Height, sprite.Size.Y, sprite.Borders.Bottom, sprite.Borders.Top);
    }

    public Vector2 UvAt(Vector2 point) => new(across.UvAt(point.X), up.UvAt(point.Y));

    /// <summary>Adds a quad for what lies within <paramref name="part"/> of each slice.</summary>
    public void AddQuads(List<MeshVertex> triangles, Rect part)
    {
        for (int i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var min = Vector2.Max(part.Min, new Vector2(across.Places[column], up.Places[row]));
            var max = Vector2.Min(part.Max, new Vector2(across.Places[column + 1], up.Places[row + 1]));
            if (max.X > min.X && max.Y > min.Y)
            {
                var uvMin = new Vector2(across.UvIn(column, min.X), up.UvIn(row, min.Y));
                var uvMax = new Vector2(across.UvIn(column, max.X), up.UvIn(row, max.Y));
                triangles.AddQuad(Rect.Between(min, max), Rect.Between(uvMin, uvMax), Color.White);
            }
        }
    }

    /// <summary>The four cuts along one axis, in the frame and in the texture.</summary>
    private readonly struct Cuts
    {
        private readonly Vector4 uvs;

        public Cuts(float start, float length, float spriteLength, float near, float far)
        {
            float fit = near + far > length ? length / (near + far) : 1;
            Places = new Vector4(start) + new Vector4(0, near * fit, length - (far * fit), length);
            uvs = new Vector4(0, near / spriteLength, 1 - (far / spriteLength), 1);
        }

        public Vector4 Places { get; }

        public float UvAt(float place) => UvIn(place < Places[1] ? 0 : place > Places[2] ? 2 : 1, place);

        public float UvIn(int slice, float place) =>
            float.Lerp(uvs[slice], uvs[slice + 1], (place - Places[slice]) / Math.Max(float.Epsilon, Places[slice + 1] - Places[slice]));
    }
}

/*
 * Draws triangles through Skia, moving each vertex to device pixels itself because the canvas
 * carries no node matrix.
 */
using SkiaSharp;

namespace Wendle.Engine.Rendering;

public sealed partial class Painter
{
    private readonly SKPaint meshPaint = new();

    /// <summary>Draws triangles, three vertices to each, in their colours times the texture's.</summary>
    public void DrawMesh(ReadOnlySpan<MeshVertex> triangles, Texture? texture = null)
    {
        if (triangles.Length < 3)
            return;
        var image = texture is null ? null : Pixels(texture, texture.Size);
        // Skia wants texture places in image pixels, y down: (0.5, 0.25) on a 200 by 100 image
        // becomes (100, 75).
        var size = image is null ? Vector2.Zero : new Vector2(image.Width, image.Height);
        var (positions, texels, colors) = (new SKPoint[triangles.Length], new SKPoint[triangles.Length], new SKColor[triangles.Length]);
        for (int i = 0; i < triangles.Length; i++)
        {
            var (position, color, uv) = triangles[i];
            position = Vector2.Transform(position, Matrix);
            (positions[i], texels[i]) = (new(position.X, position.Y), new(uv.X * size.X, (1 - uv.Y) * size.Y));
            colors[i] = (color * Tint).ToSkia();
        }

        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, image is null ? null : texels, colors);
        meshPaint.Shader = shader;
        // Vertex colours are the destination here: Dst keeps them alone, and Modulate multiplies
        // them by the texture.
        Canvas.DrawVertices(vertices, image is null ? SKBlendMode.Dst : SKBlendMode.Modulate, meshPaint);
        // The shader is disposed on return, while the paint lives on for the next mesh.
        meshPaint.Shader = null;
    }
}

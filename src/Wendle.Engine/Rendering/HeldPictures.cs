namespace Wendle.Engine.Rendering;

/// <summary>
/// The memory that the renderer holds in pictures, in bytes: pictures decoded from their files, and its own copies of them,
/// shaded or settled where they are drawn. The files that the pictures it looks after are decoded from are counted apart.
/// </summary>
public readonly record struct HeldPictures(long Decoded, long Copies, long Files)
{
    public long Pixels => Decoded + Copies;
}

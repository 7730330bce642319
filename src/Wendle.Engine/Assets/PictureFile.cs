namespace Wendle.Engine.Assets;

/// <summary>A picture's file as it lies inside a bundle's asset, read again whenever the picture is decoded.</summary>
internal sealed record PictureFile(BundlePiece Piece, int Offset, int Length)
{
    /// <summary>The file's bytes; fewer if the bundle's file can no longer be read.</summary>
    public int Read(Span<byte> into) => Piece.Read(Offset, into[..Length]);
}

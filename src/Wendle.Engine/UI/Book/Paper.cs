namespace Wendle.Engine.UI;

/// <summary>
/// A leaf of a <see cref="CurlBook"/>. Its front lies on the right half of the book and its back, once turned, on the left.
/// Whatever is on a page curls with it; a page that is null is not seen.
/// </summary>
[Serializable]
public sealed class Paper
{
    public Node? Front { get; init; }

    public Node? Back { get; init; }
}

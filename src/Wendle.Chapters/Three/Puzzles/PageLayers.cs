namespace Wendle.Chapters.Three.Puzzles;

/// <summary>
/// Layers drawn over one page of a book, seen and touched only while that page is open. They stay active, so that what they
/// save of themselves, a pick-up's presence, is theirs alone.
/// </summary>
internal sealed class PageLayers(int paper, params IEnumerable<Part> parts)
{
    private readonly List<Image> images = [.. parts.Select(Live)];

    public void Show(int currentPaper)
    {
        bool isOpen = currentPaper == paper;
        foreach (var image in images)
            (image.Enabled, image.IsPointerTarget) = (isOpen, isOpen);
    }

    private static Image Live(Part part)
    {
        part.Node.IsActive = true;
        return part.Node.Get<Image>() ?? part.Solid();
    }
}

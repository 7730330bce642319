namespace Wendle.Chapters.Three.Puzzles;

/// <summary>The lids of the chapter's toy boxes, which slide away from what they cover once their puzzle is solved.</summary>
internal static class Lids
{
    /// <summary>
    /// Makes the lid stop taps from reaching what lies under it, and puts the buttons on it, so that they go with it.
    /// </summary>
    public static IEnumerable<Part> Carrying(Part lid, IEnumerable<Part> buttons)
    {
        lid.Solid();
        foreach (var button in buttons)
        {
            button.Node.SetParent(lid.Node, keepWorldPlacement: true);
            yield return button;
        }
    }

    /// <summary>
    /// Something under a lid. It is shown from the start, before the scene is restored, so that a thing already taken stays
    /// taken; the lid hides it until it goes.
    /// </summary>
    public static Part Under(Part part)
    {
        part.Node.IsActive = true;
        return part;
    }

    public static void SlideAway(RectNode lid, float y, float delay, float seconds)
    {
        lid.SlideYTo(y, seconds).Delayed(delay);
        lid.FadeTo(0, seconds).Delayed(delay).Eased(Ease.InQuad).Then(() => lid.IsActive = false);
    }

    public static void ShowAway(RectNode lid, float y)
    {
        (lid.AnchoredY, lid.Opacity, lid.IsActive) = (y, 0, false);
    }
}

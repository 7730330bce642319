namespace Wendle.Game.Kit;

/// <summary>Finds the drawings in the bundles.</summary>
public static class Art
{
    /// <summary>A drawing such as "one/hall-clock".</summary>
    public static Drawing Drawing(string name) =>
        GameManager.AssetMgr.Load<Drawing>(ABGroup.atlas, name, name) ?? throw new ArgumentException($"There is no drawing {name}.");

    /// <summary>The picture of one layer, named as "drawing#layer".</summary>
    public static Sprite Sprite(string reference) =>
        reference.Split('#') is [var drawing, var layer] && Drawing(drawing)[layer].Sprite is { } sprite
            ? sprite
            : throw new ArgumentException($"There is no picture {reference}.");
}

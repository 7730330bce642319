using Wendle.Baker.Sound.Notation;

namespace Wendle.Baker.Sound;

/// <summary>How to make the sound of one cue.</summary>
public sealed class Recipe
{
    internal Recipe()
    {
    }

    /// <summary>The name that the game plays it by: <c>bundle/clip</c>.</summary>
    public string Cue { get; internal init; } = "";

    /// <summary>Changes when the recipe does, but not with its comments or its place in the file.</summary>
    public string Hash { get; internal init; } = "";

    /// <summary>The seconds after which it joins its own beginning, if it is a loop.</summary>
    public double? Loop { get; internal init; }

    internal bool IsMusic { get; init; }

    internal bool IsStereo { get; init; }

    /// <summary>The seconds by which it must have faded out, if it has a film to fit.</summary>
    internal double? Length { get; init; }

    /// <summary>Decibels above the usual level of its kind.</summary>
    internal double Level { get; init; }

    /// <summary>The strength of the room's reflections beside the sound itself.</summary>
    internal double Room { get; init; }

    /// <summary>The seconds in which the reflections die away.</summary>
    internal double Echo { get; init; }

    internal IReadOnlyList<Layer> Layers { get; init; } = [];
}

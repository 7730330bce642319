namespace Wendle.Engine.Animation;

/// <summary>The states of an animator. It starts in the first.</summary>
public sealed class AnimationSet(string name, AnimationState[] states)
{
    /// <summary>A state for each clip, named after it.</summary>
    public AnimationSet(string name, IEnumerable<Clip> clips)
        : this(name, [.. clips.Select(clip => new AnimationState(clip.Name, clip))])
    {
    }

    public string Name => name;

    public IReadOnlyList<AnimationState> States => states;

    public IReadOnlyList<Clip> Clips { get; } = [.. states.Select(state => state.Clip)];

    public AnimationState this[string stateName] =>
        Array.Find(states, state => state.Name == stateName)
            ?? throw new ArgumentException($"The animation set {name} has no state {stateName}.");
}

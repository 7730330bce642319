namespace Wendle.Engine.Animation;

/// <summary>A moment of a clip with a name: an event for the code, or the cue of a sound.</summary>
public readonly record struct ClipEvent(float Time, string Name, bool IsSound = false);

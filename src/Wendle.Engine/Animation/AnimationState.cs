namespace Wendle.Engine.Animation;

/// <summary>A clip under a name. An animator enters it by itself while the switch named by <see cref="EnteredWhen"/> is on.</summary>
public sealed record AnimationState(string Name, Clip Clip, string? EnteredWhen = null, StateBehaviour? Behaviour = null);

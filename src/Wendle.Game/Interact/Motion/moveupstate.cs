namespace Wendle.Game.Interact.Motion;

/// <summary>A behaviour of an animation state that does nothing.</summary>
#pragma warning disable CS8981 // Animation sets know it by this name.
public sealed class moveupstate : StateBehaviour;

namespace Wendle.Engine.Animation;

/// <summary>A value at a time, and how it is approached from the key before. With no ease it is jumped to.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Approach = Ease.InOutSine);

using Wendle.Baker.Sound.Instruments;

namespace Wendle.Baker.Sound.Notation;

/// <summary>A tone with its moment in seconds and its strength in decibels.</summary>
internal readonly record struct Stroke(double At, double Decibels, Tone Tone);

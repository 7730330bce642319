namespace Wendle.Engine.Graph;

/// <summary>Marks a field of run-time state, such as a cache, that <see cref="Node.Copy"/> leaves at its initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

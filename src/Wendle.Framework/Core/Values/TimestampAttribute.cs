namespace Wendle.Framework.Core;

/// <summary>Tells an editing tool that a field holds a point in time. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TimestampAttribute : Attribute;

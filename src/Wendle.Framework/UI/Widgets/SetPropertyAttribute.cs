namespace Wendle.Framework.UI;

/// <summary>Tells an editing tool which property to set a field through. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetPropertyAttribute(string name) : Attribute
{
    public string Name => name;

    public bool IsDirty { get; set; }
}

namespace Wendle.Framework.Core;

/// <summary>Tells an editing tool which kind of asset a field names. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReferenceSourceAttribute(Type type, bool isAddParentFolder) : Attribute
{
    public readonly Type type = type;
    public readonly bool isAddParentFolder = isAddParentFolder;

    public ReferenceSourceAttribute()
        : this(typeof(object))
    {
    }

    public ReferenceSourceAttribute(Type type)
        : this(type, isAddParentFolder: false)
    {
    }
}

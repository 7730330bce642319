namespace Wendle.Framework.Core;

/// <summary>What a command carries. Every field is optional.</summary>
[Serializable]
public class EventData
{
    public int intValue;
    public float floatValue;
    public string? stringValue;
    public bool boolValue;
    public Vector2[]? vector2s;
    public Node? gameObject;
    public object? objectValue;
}

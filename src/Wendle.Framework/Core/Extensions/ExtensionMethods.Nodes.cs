namespace Wendle.Framework.Core;

public static partial class ExtensionMethods
{
    public static Node[] GetTransformChildList(this Node node) => [.. node.Children];

    public static void SetPosXYZ(this Node node, XYZ axis, float value) => node.Position = node.Position.WithElement((int)axis, value);

    public static void SetLocalPosXYZ(this Node node, XYZ axis, float value) =>
        node.LocalPosition = node.LocalPosition.WithElement((int)axis, value);

    /// <summary>The angle counts clockwise.</summary>
    public static void SetLocalAngleZ(this Node node, float value) => node.LocalAngle = -value;

    public static string GetTransFullPath(this Node node) => node.Path;

    /// <summary>The path below the root; for a root, its name.</summary>
    public static string GetTransFullPath(this Node node, out string rootName)
    {
        rootName = node.Root.Name;
        return node.Parent is null ? node.Name : node.Path[(rootName.Length + 1)..];
    }

    /// <summary>The names from the node up to its root, with nothing between them.</summary>
    public static string GetTransFullPathToRoot(this Node node) => node.Name + node.Parent?.GetTransFullPathToRoot();

    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => component.Node.GetOrAdd<T>();
}

namespace Wendle.Game.Save;

/// <summary>The forms of the records' keys. A class goes by its short name.</summary>
public static class SaveKey
{
    /// <summary>The node's name and the class's.</summary>
    public static string Plain(Component component) => component.Name + component.GetType().Name;

    /// <summary>Base64 of the node's name, the class's, and whatever tells two such components apart.</summary>
    public static string Of(Component component, string distinction = "") => Encode(Plain(component) + distinction);

    public static string Of(Component component, int id) => Of(component, $"{id}");

    public static string Encode(string text) => Base64Utility.EncodeBase64(text)!;
}

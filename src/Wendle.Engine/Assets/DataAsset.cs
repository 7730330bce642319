using System.Text;

namespace Wendle.Engine.Assets;

/// <summary>Raw bytes kept in a bundle: a table, a film, some JSON.</summary>
public sealed class DataAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;
    public byte[] Bytes { get; } = bytes;
    public string Text => Encoding.UTF8.GetString(Bytes);
}

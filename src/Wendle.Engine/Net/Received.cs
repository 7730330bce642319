using System.Text;

namespace Wendle.Engine.Net;

/// <summary>The body of an answer.</summary>
public sealed record Received(byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}

namespace Wendle.Framework.Web;

/// <summary>Marks a node as the client's end of a connection. It does nothing itself.</summary>
public sealed class ClientSocket : Component;

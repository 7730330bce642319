namespace Wendle.Framework.Web;

/// <summary>Marks a node as the server's end of a connection. It does nothing itself.</summary>
public sealed class ServerSocket : Component;

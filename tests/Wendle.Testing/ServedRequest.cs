using System.Collections.Specialized;

namespace Wendle.Testing;

/// <summary>A request that a <see cref="LoopbackServer"/> received. The path includes the query.</summary>
public sealed record ServedRequest(string Method, string Path, NameValueCollection Headers, string Body);

namespace Wendle.Testing;

/// <summary>A call to a <see cref="ScriptedPhone"/>. The target is "activity" or a class, then any member that gave the object.</summary>
public sealed record PhoneCall(string Target, string Method, object?[] Arguments);

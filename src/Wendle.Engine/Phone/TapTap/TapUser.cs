namespace Wendle.Engine.Phone;

/// <summary>A TapTap account.</summary>
public sealed record TapUser(string ObjectId, string Nickname);

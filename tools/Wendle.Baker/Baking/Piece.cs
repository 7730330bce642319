namespace Wendle.Baker.Baking;

/// <summary>One sound or picture of a bundle. It is cached by itself, so that a change to its neighbours does not make it again.</summary>
public sealed record Piece(string Name, string Fingerprint, Func<byte[]> Make);

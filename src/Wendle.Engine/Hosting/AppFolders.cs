namespace Wendle.Engine.Hosting;

/// <summary>The application's folders, each without a closing slash.</summary>
/// <param name="Persistent">The user's own, for saves and downloads.</param>
/// <param name="ReadOnly">The settings and bundles that ship with the program.</param>
/// <param name="Data">The program's own.</param>
public sealed record AppFolders(string Persistent, string ReadOnly, string Data);

namespace Wendle.Desktop;

/// <summary>Something that the game cannot run without is missing. The message says what, in one line for the player.</summary>
internal sealed class StartFailure(string message) : Exception(message);

namespace Wendle.Game.UI;

/// <summary>What the confirm window asks, and the captions of its two answers.</summary>
public sealed record Question(string Text, string Confirm, string Cancel);

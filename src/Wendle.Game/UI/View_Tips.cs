namespace Wendle.Game.UI;

/// <summary>The parts of the tip bar.</summary>
public sealed record View_Tips(CanvasGroup cg__Tips, Text TextTip);

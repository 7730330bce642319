namespace Wendle.Game.Story;

/// <summary>A panel for a film, with nothing of its own.</summary>
public sealed class Ctrl_AVPlayer : UI_PanelBase;

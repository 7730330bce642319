namespace Wendle.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(axis: 0);

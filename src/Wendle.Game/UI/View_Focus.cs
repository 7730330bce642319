namespace Wendle.Game.UI;

/// <summary>The parts of the navigation bar.</summary>
public sealed record View_Focus(CanvasGroup cg__Focus, ButtonPlus ButtonBack, ButtonPlus ButtonNext, ButtonPlus ButtonPrev);

namespace Wendle.Engine.Tweening;

/// <summary>How a tween goes round again.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,
}

namespace Wendle.Engine.Tweening;

/// <summary>Takes one value from where it is to where it should be.</summary>
internal sealed class ValueTween<T>(
    ILiving? target,
    Func<T> get,
    Action<T> set,
    Func<T, T> endFrom,
    Func<T, T, float, T> mix,
    float seconds)
    : Tween(target)
    where T : struct
{
    private T start;
    private T end;

    private protected override float Duration => seconds;

    private protected override void Begin()
    {
        start = get();
        end = endFrom(start);
    }

    private protected override void Show(float fraction, float eased) => set(fraction >= 1 ? end : mix(start, end, eased));
}

namespace Wendle.Engine.Tweening;

public abstract partial class Tween
{
    public static Tween To(ILiving? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, _ => end, float.Lerp, seconds);

    public static Tween To(ILiving? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, get, set, _ => end, Vector2.Lerp, seconds);

    public static Tween To(ILiving? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, get, set, _ => end, Vector3.Lerp, seconds);

    public static Tween To(ILiving? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, get, set, _ => end, Color.Lerp, seconds);

    /// <summary>Changes a value by an amount, from whatever it is when the tween begins.</summary>
    public static Tween By(ILiving? target, Func<Vector3> get, Action<Vector3> set, Vector3 change, float seconds) =>
        new ValueTween<Vector3>(target, get, set, start => start + change, Vector3.Lerp, seconds);

    /// <summary>Reports the eased progress, from 0 to 1.</summary>
    public static Tween Progress(ILiving? target, float seconds, Action<float> show) => To(target, () => 0f, show, 1, seconds);

    /// <summary>Reports each step's share of the whole change, so that it adds to whatever else changes the same value.</summary>
    public static Tween Blend(ILiving? target, float seconds, Action<float> add)
    {
        float given = 0;
        return Progress(target, seconds, progress =>
        {
            add(progress - given);
            given = progress;
        });
    }

    public static void KillAllOf(ILiving target) => App.Current.Tweens.KillAllOf(target);
}

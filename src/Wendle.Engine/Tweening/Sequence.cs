/*
 * Turns its own progress into a time on the timeline and seeks each step that has started to its
 * part of that time. Adding a tween marks it nested, so the frame stops advancing it. When time
 * runs backwards, as on a new loop, the later steps are rewound before the rest are sought.
 */
namespace Wendle.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence(ILiving? target = null) : Tween(target)
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float length;
    private float lastStart;
    private float shownTime;

    private protected override float Duration => length;

    /// <summary>Plays a tween after all that is here so far.</summary>
    public Sequence Next(Tween tween) => At(lastStart = length, tween);

    /// <summary>Plays a tween together with the last one given to <see cref="Next"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.Span))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        steps.Add((seconds, tween));
        // Span is read only here, so a delay or loop set on the tween afterwards does not lengthen
        // the sequence.
        length = Math.Max(length, seconds + tween.Span);
        return this;
    }

    public Sequence Rest(float seconds)
    {
        lastStart = length += seconds;
        return this;
    }

    /// <summary>
    /// A tween of no length completes at its first seek, and calls back again only after a rewind.
    /// </summary>
    public Sequence Call(Action callback) => Next(Progress(Target, 0, static _ => { }).Then(callback));

    private protected override void Begin()
    {
    }

    private protected override void Show(float fraction, float eased)
    {
        float time = fraction * length;
        if (time < shownTime)
            RewindAfter(time);

        shownTime = time;
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            if (time >= steps[i].At)
                steps[i].Tween.Seek(time - steps[i].At);
        }
    }

    private void RewindAfter(float time)
    {
        // Goes backwards so that, of several steps on one value, the earliest puts its start value
        // back last.
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].At >= time)
                steps[i].Tween.Rewind();
        }
    }
}

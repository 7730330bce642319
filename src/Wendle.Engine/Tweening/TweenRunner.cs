/*
 * Holds each tween from its making until it dies or joins a sequence, which then plays it instead.
 */
namespace Wendle.Engine.Tweening;

/// <summary>Advances the tweens, oldest first, so that the newer of two on one value is the one seen.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAllOf(ILiving target)
    {
        // FindAll makes a copy, since a callback run by Kill may add tweens to the list.
        foreach (var tween in tweens.FindAll(tween => tween.Target == target))
            tween.Kill();
    }

    public void Advance(FrameTime time)
    {
        // The count is taken first, so a tween made by a callback waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween is { IsPlaying: true, IsNested: false })
                    tween.Advance(tween.IsOnRealTime ? time.RealDelta : time.ScaledDelta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Left alive, it could throw again every frame.
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}

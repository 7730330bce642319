namespace Wendle.Sdk.Publisher;

/// <summary>Fades its node in, holds it, fades it out and switches it off, in real time.</summary>
public sealed class ToastPanel : Component
{
    private const float Seconds = 2.2f;
    private const float FadeSeconds = 0.2f;

    private float age;

    protected override void OnEnable() => Node.Opacity = age = 0;

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        Node.Opacity = Math.Clamp(Math.Min(age, Seconds - age) / FadeSeconds, 0, 1);
        Node.IsActive = age < Seconds;
    }
}

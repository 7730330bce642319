namespace Wendle.Game.Interact;

/// <summary>
/// Turns an obstacle, or sways it to and fro, a step on each tick of the physics clock, so that what it knocks about comes out
/// the same at any frame rate, and a run replays exactly. Its node carries a kinematic body.
/// </summary>
public sealed class FixedMotion : Component
{
    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float turnSpeed;

    /// <summary>The far end of the sway, from where the node starts.</summary>
    public Vector3 swayBy;

    /// <summary>From one end of the sway to the other.</summary>
    public float swaySeconds = 1;

    private Vector3 start;
    private long steps;

    protected override void OnCreate() => start = Node.LocalPosition;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator<Wait?> Run()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            steps++;
            if (turnSpeed != 0)
                Node.LocalAngle += turnSpeed * Clock.FixedStep;
            if (swayBy != Vector3.Zero)
                Node.LocalPosition = start + (swayBy * Reach(steps * Clock.FixedStep / swaySeconds));
        }
    }

    /// <summary>How far along the sway it is, from 0 to 1 and back, slowing at the ends.</summary>
    private static float Reach(double legs) => (1 - MathF.Cos(MathF.PI * (float)(legs % 2))) / 2;
}

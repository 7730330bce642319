namespace Wendle.Engine.Timing;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    /// <summary>A longer frame counts as this long, so that a stall does not skip an animation.</summary>
    private const float LongestFrame = 0.25f;

    private const float UsualFrame = 1 / 60f;

    private double unstepped;
    private bool forgivesNextFrame;

    public long Frame { get; private set; }

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    public float ScaledDelta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>How far the clock is on its way to the next fixed step, from 0 to 1.</summary>
    public float FixedStepFraction => (float)(unstepped / Clock.FixedStep);

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, forgivesNextFrame ? Math.Max(RealDelta, UsualFrame) : LongestFrame);
        forgivesNextFrame = false;
        ScaledDelta = RealDelta * Scale;
        Real += RealDelta;
        Scaled += ScaledDelta;
        unstepped += ScaledDelta;
    }

    /// <summary>The time that loading a scene took is not played.</summary>
    public void ForgiveNextFrame() => forgivesNextFrame = true;

    public bool TakeFixedStep()
    {
        if (unstepped < Clock.FixedStep)
            return false;

        unstepped -= Clock.FixedStep;
        return true;
    }

    public double Read(bool isReal) => isReal ? Real : Scaled;

    /// <summary>Frame times are floats, so a moment that is a whole number of frames away is given a little slack.</summary>
    public bool HasReached(double moment, bool isReal) => Read(isReal) >= moment - 1e-5;
}

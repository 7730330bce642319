namespace Wendle.Framework.Core;

/// <summary>A range of numbers.</summary>
public struct MinMaxFloat(float min, float max)
{
    public float Min = min;
    public float Max = max;
}

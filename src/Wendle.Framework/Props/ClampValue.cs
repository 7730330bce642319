namespace Wendle.Framework.Props;

/// <summary>A range from <see cref="minValue"/> up to <see cref="yValue"/>.</summary>
[Serializable]
public struct ClampValue(float min, float max)
{
    public float minValue = min;
    public float yValue = max;

    public readonly float Clamp(float value) => value < minValue ? minValue : Math.Min(value, yValue);
}

namespace Wendle.Baker.Sound.Signals;

/// <summary>A value that glides through evenly spaced points, written <c>400>900>300</c>.</summary>
internal sealed class Contour(params double[] points)
{
    public double Start => points[0];

    public bool IsLevel => points.Length == 1;

    /// <summary>The value at a part of the way, from 0 to 1.</summary>
    public double At(double part)
    {
        var place = Math.Clamp(part, 0, 1) * (points.Length - 1);
        var index = (int)place;
        return index == points.Length - 1 ? points[index] : double.Lerp(points[index], points[index + 1], Waveform.Ease(place - index));
    }

    public Contour Times(double factor) => new(Array.ConvertAll(points, point => point * factor));
}

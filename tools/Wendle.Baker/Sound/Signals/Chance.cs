namespace Wendle.Baker.Sound.Signals;

/// <summary>Random numbers that are the same at every bake, seeded by a text.</summary>
internal sealed class Chance(string seed)
{
    private ulong state = seed.Aggregate(14695981039346656037, (hash, letter) => (hash ^ letter) * 1099511628211);

    /// <summary>From 0 up to 1.</summary>
    public double Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return (int)(state >> 33) / (double)(1L << 31);
    }

    /// <summary>From -1 up to 1.</summary>
    public double Signed() => 2 * Next() - 1;

    public double Between(double least, double most) => least + (most - least) * Next();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    /// <summary>The seconds until the next of some unrelated events that come so many times a second.</summary>
    public double Wait(double rate) => -Math.Log(1 - Next()) / rate;

    public float[] Noise(int count)
    {
        var noise = new float[count];
        for (var i = 0; i < count; i++)
            noise[i] = (float)Signed();
        return noise;
    }

    /// <summary>A function of seconds that drifts between -1 and 1, changing its mind so many times a second.</summary>
    public Func<double, double> Drift(double rate)
    {
        var points = Noise(256);
        return seconds =>
        {
            var place = seconds * rate;
            var index = (int)place;
            return double.Lerp(points[index % points.Length], points[(index + 1) % points.Length], Waveform.Ease(place - index));
        };
    }
}

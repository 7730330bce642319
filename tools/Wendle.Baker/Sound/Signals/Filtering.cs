namespace Wendle.Baker.Sound.Signals;

/// <summary>Filters a whole sound in place.</summary>
internal static class Filtering
{
    public static float[] Below(this float[] samples, double hertz)
    {
        var filter = new Filter(hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Low(samples[i]);
        return samples;
    }

    public static float[] Above(this float[] samples, double hertz)
    {
        var filter = new Filter(hertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.High(samples[i]);
        return samples;
    }

    /// <summary>Keeps a band whose middle moves with the seconds. Its top is rolled off twice, since hiss tires the ear.</summary>
    public static float[] Around(this float[] samples, Func<double, double> hertz, double sharpness)
    {
        Filter band = default, lid = default;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Waveform.Step == 0)
            {
                var middle = hertz(Waveform.Seconds(i));
                band.Tune(middle, sharpness);
                lid.Tune(middle * 2.5);
            }
            samples[i] = lid.Low(band.Band(samples[i]));
        }
        return samples;
    }
}

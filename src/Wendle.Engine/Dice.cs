namespace Wendle.Engine;

/// <summary>Random numbers from the host's seed, so that a run can be replayed.</summary>
public static class Dice
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    public static bool Toss() => Below(2) == 0;

    /// <summary>From 0 up to but not including <paramref name="count"/>.</summary>
    public static int Below(int count) => App.Current.Random.Next(count);

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public static T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] result = [.. items];
        App.Current.Random.Shuffle(result);
        return result;
    }
}

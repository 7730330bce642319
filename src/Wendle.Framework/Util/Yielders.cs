/*
 * Hands out waits from four caches, so that asking again for the same wait need not make a new
 * one. Timed waits first pass through KeyOf, which turns a nearly equal number into the key
 * already held, while conditional waits use the delegate itself as the key. Get then looks the key
 * up and makes the wait if it is missing.
 */
namespace Wendle.Framework.Util;

/// <summary>Waits for routines, made once and shared.</summary>
public static class Yielders
{
    /// <summary>A cache that holds more than this is emptied before it takes another wait.</summary>
    public const int dictTotalNumsLimit = 50;

    private const float SameSeconds = 0.00001f;

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedStep => Wait.FixedStep;

    private static Caches Cached => AppLocal<Caches>.Value;

    public static Wait GetWaitForSeconds(float seconds) => Get(Cached.Seconds, KeyOf(seconds, Cached.Seconds), Wait.Seconds);

    public static Wait GetWaitForSecondsRealtime(float seconds) =>
        Get(Cached.RealSeconds, KeyOf(seconds, Cached.RealSeconds), Wait.RealSeconds);

    /// <summary>
    /// Delegates are equal only when method and target match, so a lambda over freshly captured
    /// locals misses the cache.
    /// </summary>
    public static Wait GetWaitUntil(Func<bool> predicate) => Get(Cached.Until, predicate, Wait.Until);

    public static Wait GetWaitWhile(Func<bool> predicate) => Get(Cached.While, predicate, Wait.While);

    public static void ClearWaitForSeconds() => Cached.Seconds.Clear();

    public static void ClearWaitForSecondsRealtime() => Cached.RealSeconds.Clear();

    public static void ClearWaitUntil() => Cached.Until.Clear();

    public static void ClearWaitWhile() => Cached.While.Clear();

    /// <summary>No hash can honour a tolerance, so the few keys are searched.</summary>
    private static float KeyOf(float seconds, Dictionary<float, Wait> cache)
    {
        foreach (float key in cache.Keys)
        {
            // With 0.5 held, a request for 0.500001 gets the wait of 0.5.
            if (Math.Abs(key - seconds) < SameSeconds)
                return key;
        }

        return seconds;
    }

    private static Wait Get<TKey>(Dictionary<TKey, Wait> cache, TKey key, Func<TKey, Wait> make)
        where TKey : notnull
    {
        if (cache.TryGetValue(key, out var known))
            return known;

        // The test comes before the insertion, so a cache can reach 51 waits; the next new key
        // empties it and leaves one.
        if (cache.Count > dictTotalNumsLimit)
            cache.Clear();
        return cache[key] = make(key);
    }

    private sealed class Caches
    {
        public Dictionary<float, Wait> Seconds { get; } = [];

        public Dictionary<float, Wait> RealSeconds { get; } = [];

        public Dictionary<Func<bool>, Wait> Until { get; } = [];

        public Dictionary<Func<bool>, Wait> While { get; } = [];
    }
}

namespace Wendle.Baker;

/// <summary>Works through a list on every free core.</summary>
internal static class SideBySide
{
    /// <summary>
    /// The results in order. The calling thread takes its share, so such calls can nest without waiting for more threads.
    /// </summary>
    public static TResult[] Map<T, TResult>(IEnumerable<T> sources, Func<T, TResult> work)
    {
        T[] all = [.. sources];
        var results = new TResult[all.Length];
        var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, all.Length, everyCore, i => results[i] = work(all[i]));
        return results;
    }
}

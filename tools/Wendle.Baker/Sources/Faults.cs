using System.Collections.Concurrent;

namespace Wendle.Baker.Sources;

/// <summary>Gathers the faults of separate pieces of work, so that one bake reports all that it can.</summary>
public sealed class Faults
{
    private readonly ConcurrentQueue<ContentException> found = new();

    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (ContentException.AllIn(fault) is { Count: > 0 } causes)
        {
            foreach (var cause in causes)
                found.Enqueue(cause);
        }
    }

    /// <summary>The results of the sources that have no fault, in order.</summary>
    public List<TResult> Select<T, TResult>(IEnumerable<T> sources, Func<T, TResult> work)
    {
        var results = new List<TResult>();
        foreach (var source in sources)
            Try(() => results.Add(work(source)));
        return results;
    }

    public void ThrowIfAny()
    {
        if (!found.IsEmpty)
            throw new AggregateException(found);
    }
}

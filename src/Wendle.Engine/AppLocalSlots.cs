namespace Wendle.Engine;

/// <summary>Numbers the types kept by <see cref="AppLocal{T}"/>.</summary>
internal static class AppLocalSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}

namespace Wendle.Framework.Util;

/// <summary>A bare list for per-frame paths: indices are not tested against <see cref="Count"/>.</summary>
public sealed class SmallList<T> : INotCopied
{
    private const int FirstCapacity = 32;

    public T[]? data;
    public int Count;

    public T this[int i]
    {
        get => data![i];
        set => data![i] = value;
    }

    public T? First() => Count == 0 ? default : this[0];

    public T? Last() => Count == 0 ? default : this[Count - 1];

    public void Add(T item) => Insert(item, Count);

    public void AddStart(T item) => Insert(item, 0);

    public void Insert(T item, int index)
    {
        if (data is null || Count == data.Length)
            Array.Resize(ref data, Math.Max(FirstCapacity, 2 * Count));

        Array.Copy(data, index, data, index + 1, Count - index);
        data[index] = item;
        Count++;
    }

    public T? RemoveAt(int index)
    {
        if (data is null || Count == 0)
            return default;

        var item = data[index];
        Array.Copy(data, index + 1, data, index, Count - index - 1);
        data[--Count] = default!;
        return item;
    }

    public T? RemoveStart() => RemoveAt(0);

    public T? RemoveEnd() => RemoveAt(Count - 1);

    /// <summary>Removes and returns the first equal item.</summary>
    public T? Remove(T item) => IndexOf(item) is >= 0 and int index ? RemoveAt(index) : default;

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>The slots keep what they held until they are written over.</summary>
    public void Clear() => Count = 0;

    private int IndexOf(T item) => data is null ? -1 : Array.IndexOf(data, item, 0, Count);
}

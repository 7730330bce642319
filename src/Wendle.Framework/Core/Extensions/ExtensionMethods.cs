using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

namespace Wendle.Framework.Core;

/// <summary>Small helpers on numbers, texts, nodes, colours and settings.</summary>
public static partial class ExtensionMethods
{
    public static float Abs(this float value) => Math.Abs(value);

    public static int Abs(this int value) => Math.Abs(value);

    public static bool isOdd(this int value) => (value & 1) == 1;

    /// <summary>Whether the value lies from the range's x to its y, both included.</summary>
    public static bool InRange(this float value, Vector2 range) => range.X <= value && value <= range.Y;

    /// <summary>The nearest of the values, the first of equals; 0 when there are none.</summary>
    public static float NearValue(this float value, float[] values) =>
        values.Length == 0 ? 0 : values.MinBy(each => Math.Abs(each - value));

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>The bytes as UTF-8, without a byte-order mark unless that is all there is.</summary>
    [return: NotNullIfNotNull(nameof(bytes))]
    public static string? UTF8NoBom(this byte[]? bytes)
    {
        if (bytes is null)
            return null;

        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.AsSpan(bytes.Length > mark.Length && bytes.AsSpan().StartsWith(mark) ? mark.Length : 0));
    }

    /// <summary>The address as it is. A local one needs no scheme, and one that has it is reported.</summary>
    public static string VerifyWWWLocalUri(this string address)
    {
        if (address.StartsWith("file://", StringComparison.Ordinal))
            Engine.Log.Error("不需要加file://");
        return address;
    }

    /// <summary>Lets a scene's load be awaited.</summary>
    public static TaskAwaiter GetAwaiter(this SceneLoad load)
    {
        if (load.IsDone)
            return Task.CompletedTask.GetAwaiter();

        var done = new TaskCompletionSource();
        load.Completed += () => done.TrySetResult();
        return done.Task.GetAwaiter();
    }
}

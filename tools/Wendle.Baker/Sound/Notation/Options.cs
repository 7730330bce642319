/*
 * Holds a line's options until they are asked for. Reading one removes it, so whatever remains
 * when RefuseTheRest is called was never wanted there, such as 'vary' on a line with bars.
 */
using Wendle.Baker.Sound.Signals;

namespace Wendle.Baker.Sound.Notation;

/// <summary>The <c>name=value</c> words of a line. It notices those that nobody asked for, which are mistakes.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> unread = [];

    public Options(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            // Exactly one '=' is allowed, so 'a=b=c' fails here, while 'hard=' passes and fails
            // when its number is read.
            if (word.Split('=') is not [var name, var value])
                throw new FormatException($"expected name=value, not '{word}'");
            if (!unread.TryAdd(name, value))
                throw new FormatException($"'{name}' is given twice");
        }
    }

    public bool Has(string name) => unread.ContainsKey(name);

    /// <summary>
    /// Read each name once: a second call gives null, and the caller would take its default.
    /// </summary>
    public double? Number(string name, double least, double most) =>
        unread.Remove(name, out var text) ? Values.Number(name, text, least, most) : null;

    public Contour? Contour(string name, double least, double most) =>
        unread.Remove(name, out var text) ? Values.Contour(name, text, least, most) : null;

    public void RefuseTheRest()
    {
        if (unread.Count > 0)
            throw new FormatException($"'{unread.Keys.First()}' means nothing on this line");
    }
}

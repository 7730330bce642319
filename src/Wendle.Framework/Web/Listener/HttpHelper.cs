using System.Collections.Specialized;
using System.Text.RegularExpressions;

namespace Wendle.Framework.Web;

/// <summary>Reads the query of a request.</summary>
public static partial class HttpHelper
{
    private const int LongestMatchMilliseconds = 1000;

    [GeneratedRegex(@"(^|&)?(\w+)=([^&]+)(&|$)?", RegexOptions.None, LongestMatchMilliseconds)]
    private static partial Regex Pair { get; }

    /// <summary>Null unless a word of the text begins with the key.</summary>
    public static NameValueCollection? HandleGetHttpMsg(string key, string text) =>
        Regex.IsMatch(text, @"\b" + Regex.Escape(key)) ? ParseHttpUrl(text) : null;

    /// <summary>The names are in lower case, the values as they were sent. A text without a question mark is all query.</summary>
    public static NameValueCollection? ParseHttpUrl(string? url)
    {
        if (string.IsNullOrEmpty(url) || url[(url.IndexOf('?') + 1)..] is not { Length: > 0 } query)
            return null;
        var values = new NameValueCollection();
        try
        {
            foreach (Match pair in Pair.Matches(query))
                values.Add(pair.Groups[2].Value.ToLowerInvariant(), pair.Groups[3].Value);
        }
        catch (RegexMatchTimeoutException)
        {
            // The pairs before the one that took too long still count.
        }

        return values;
    }
}

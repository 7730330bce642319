using System.Text;

namespace Wendle.Framework.Util;

/// <summary>Base64 of text, in UTF-8 unless another encoding is given. A failed conversion is logged and raised.</summary>
public static class Base64Utility
{
    public static string EncodeBase64(string code, Encoding? encoding = null) =>
        LoggingFailure(() => Convert.ToBase64String((encoding ?? Encoding.UTF8).GetBytes(code)));

    public static string DecodeBase64(string code, Encoding? encoding = null)
    {
        byte[] bytes = Convert.FromBase64String(code);
        return LoggingFailure(() => (encoding ?? Encoding.UTF8).GetString(bytes));
    }

    private static string LoggingFailure(Func<string> convert)
    {
        try
        {
            return convert();
        }
        catch (ArgumentException exception)
        {
            Engine.Log.Error(exception);
            throw;
        }
    }
}

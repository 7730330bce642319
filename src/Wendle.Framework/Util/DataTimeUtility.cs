namespace Wendle.Framework.Util;

/// <summary>Dates and Unix time stamps.</summary>
public static class DataTimeUtility
{
    private const int SecondsDigits = 10;
    private const int MillisecondsDigits = 3;

    private static readonly DateTime EpochInChina = new(1970, 1, 1, 8, 0, 0);

    private static TimeSpan SinceEpoch => Clock.Now.ToUniversalTime() - DateTime.UnixEpoch;

    public static string GetCurrentTime(string format) => Clock.Now.ToString(format);

    /// <summary>The local time of a stamp in seconds.</summary>
    public static DateTime Parse(long second) => DateTime.UnixEpoch.AddSeconds(second).ToLocalTime();

    /// <summary>The local time of a stamp in seconds or in milliseconds.</summary>
    public static DateTime Parse(string second) =>
        Parse(long.Parse(second.Length >= SecondsDigits + MillisecondsDigits ? second.Remove(SecondsDigits, MillisecondsDigits) : second));

    public static DateTime GetDateTime(int timeStamp) => Parse(timeStamp);

    /// <summary>Now, in seconds.</summary>
    public static long GetCurrentTimeStamp10() => SinceEpoch.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Now, in milliseconds.</summary>
    public static long GetTimeStamp13() => SinceEpoch.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The stamp in seconds of a time read from a clock in China.</summary>
    public static long GetTimeStamp(DateTime dt) => (long)Math.Round((dt - EpochInChina).TotalSeconds, MidpointRounding.ToEven);
}

namespace Wendle.Engine.Phone;

/// <summary>The TapTap services of a phone: accounts, analytics and the anti-addiction kit.</summary>
public interface ITapTap
{
    IAntiAddictionKit AntiAddiction { get; }

    void Init(TapConfig config);

    /// <summary>
    /// Asks the player to log in, with the default permissions. The services' own errors are <see cref="TapException"/>s.
    /// </summary>
    Task<TapUser> LogIn();

    /// <summary>The user who is logged in, or null.</summary>
    Task<TapUser?> FindUser();

    Task LogOut();

    /// <summary>Null clears the user.</summary>
    void SetAnalyticsUser(string? userId);

    /// <summary>Log entries of this kind, and graver ones, are reported by themselves.</summary>
    void SetReportLevel(LogKind level);

    void Report(Exception exception, string message);
}

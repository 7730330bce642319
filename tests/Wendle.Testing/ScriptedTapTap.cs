/*
 * Plays both the TapTap services and their anti-addiction kit in one object, so the calls to both
 * land in one ordered list. LogIn, FindUser and LogOut share User, which lets a login be found
 * later by another SDK. Rule and FailCheck play the kit's side by posting to the callbacks that
 * the kit's Init stored.
 */
using Wendle.Engine.Phone;

namespace Wendle.Testing;

/// <summary>TapTap services that record their calls, and answer in a later frame as the test tells them to.</summary>
public sealed class ScriptedTapTap : ITapTap, IAntiAddictionKit
{
    /// <summary>
    /// Null until the kit's Init. It is read when the posted action runs, not when Rule is called;
    /// if still null, the code is dropped.
    /// </summary>
    private Action<int>? onResult;
    private Action<string>? onError;

    public List<string> Calls { get; } = [];

    public TapConfig? Config { get; private set; }

    public AntiAddictionConfig? KitConfig { get; private set; }

    /// <summary>Who is logged in.</summary>
    public TapUser? User { get; set; }

    /// <summary>While set, logging in and finding the user fail with it.</summary>
    public Exception? Failure { get; set; }

    public IAntiAddictionKit AntiAddiction => this;

    public void Rule(int code) => App.Current.MainThread.Post(() => onResult?.Invoke(code));

    public void FailCheck(string text) => App.Current.MainThread.Post(() => onError?.Invoke(text));

    void ITapTap.Init(TapConfig config) => Config = config;

    async Task<TapUser> ITapTap.LogIn()
    {
        // Yielding keeps the task from completing inside the call, so callers must really wait.
        // Failure is read afterwards, and a failed login leaves User as it was.
        await Task.Yield();
        return Failure is null ? User = new TapUser("user-1", "Lin") : throw Failure;
    }

    async Task<TapUser?> ITapTap.FindUser()
    {
        await Task.Yield();
        return Failure is null ? User : throw Failure;
    }

    /// <summary>
    /// Completes at once and ignores Failure.
    /// </summary>
    Task ITapTap.LogOut()
    {
        Calls.Add("log out");
        User = null;
        return Task.CompletedTask;
    }

    void ITapTap.SetAnalyticsUser(string? userId) => Calls.Add($"analytics user {userId ?? "none"}");

    void ITapTap.SetReportLevel(LogKind level) => Calls.Add($"report level {level}");

    void ITapTap.Report(Exception exception, string message) => Calls.Add($"report {message}");

    /// <summary>
    /// Adds nothing to Calls; a test checks KitConfig instead.
    /// </summary>
    void IAntiAddictionKit.Init(AntiAddictionConfig config, Action<int> onResult, Action<string> onError) =>
        (KitConfig, this.onResult, this.onError) = (config, onResult, onError);

    void IAntiAddictionKit.StartCheck(string userId, bool isTapLogin) => Calls.Add($"check {userId} {isTapLogin}");

    void IAntiAddictionKit.EnterGame() => Calls.Add("enter");

    void IAntiAddictionKit.LeaveGame() => Calls.Add("leave");

    void IAntiAddictionKit.LogOut() => Calls.Add("kit log out");
}

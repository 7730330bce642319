/*
 * Reaches the host's TapTap services and anti-addiction kit through nullable lookups, so a device
 * without them skips the calls. Init passes the configuration on, then Login or GetLoginState
 * finds a user, and Remember stores it and names it to the analytics. StartAntiAddiction sends the
 * stored userID, so a user has to be found before it is called. The kit answers with number codes
 * to the callback that InitAntiAddictionInit registers, and OnVerdict turns those into the game's
 * admit or refuse action.
 */
using Wendle.Engine.Phone;
using Wendle.Framework.Core;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Sdk.TapTap;

/// <summary>
/// TapTap's login, analytics and anti-addiction kit. On a device without them nobody is logged in and the calls do nothing.
/// </summary>
public sealed class TAPSDK(string clientID, string clientToken, string serverUrl) : ISDK
{
    /// <summary>Of the last user found or logged in. A logout leaves it.</summary>
    public string userID = "";

    public string userNickName = "";

    public bool IsInit { get; set; }

    /// <summary>
    /// Read from the host again at each use, never cached here.
    /// </summary>
    private static ITapTap? Services => App.Current.Host.TapTap;

    private static IAntiAddictionKit? Kit => Services?.AntiAddiction;

    public void Init()
    {
        if (Services is { } services)
        {
            services.Init(new TapConfig(clientID, clientToken, serverUrl, IsMainlandChina: true, UsesAnalytics: true));
            MyLog.Log("TapSDK 初始化成功", RichString.ColorType.Yellow);
        }
        else
        {
            MyLog.Log("This device has no TapTap services.");
        }

        // Set on both branches, so true does not show that the device has the services.
        IsInit = true;
    }

    /// <summary>Whether the player logged in. It never throws.</summary>
    public async Task<bool> Login()
    {
        try
        {
            // The throw for a device without services lands in the catch below, so that case also
            // ends as false.
            var user = await (Services ?? throw new PlatformNotSupportedException()).LogIn();
            MyLog.Log($"登录成功:{user}");
            Remember(user);
            return true;
        }
        catch (Exception fault)
        {
            MyLog.Log("登录出错");
            if (fault is TapException error)
                Log.Info($"encounter exception:{error.Code} message:{error.Message}");
            // A cancelled login is logged as an error first, and then gets this entry as well.
            if (fault is TapException { Code: TapException.LoginCancelled })
                MyLog.Log("登录取消");
            return false;
        }
    }

    /// <summary>The user who is still logged in, or null. An error of the services passes to the caller.</summary>
    public async Task<TapUser?> GetLoginState()
    {
        // Without services the second half is not evaluated, so nothing is awaited.
        if (Services is not { } services || await services.FindUser() is not { } user)
            return null;

        Remember(user);
        return user;
    }

    public void Logout() => _ = Services?.LogOut();

    /// <summary>
    /// The two actions are kept by the callback and run at each later verdict. A code outside
    /// Verdict matches no case in OnVerdict and runs neither.
    /// </summary>
    public void InitAntiAddictionInit(
        bool useTimeLimit, bool usePaymentLimit, bool showSwitchAccount, Action? OnCanEnterGame = null, Action? NotCanEnterGame = null) =>
        Kit?.Init(
            new AntiAddictionConfig(clientID, useTimeLimit, usePaymentLimit, showSwitchAccount),
            code => OnVerdict((Verdict)code, OnCanEnterGame, NotCanEnterGame),
            error => MyLog.LogError("异常:" + error));

    public void StartAntiAddiction(bool useTapLogin) => Kit?.StartCheck(userID, useTapLogin);

    public void LeaveGame() => Kit?.LeaveGame();

    public void LogoutAntiAddiction() => Kit?.LogOut();

    /// <summary>
    /// Leaves userID and userNickName as they were; the next Remember overwrites them.
    /// </summary>
    public void SwitchAccount()
    {
        Logout();
        LogoutAntiAddiction();
        Services?.SetAnalyticsUser(null);
    }

    /// <summary>Sets how grave a log entry must be for the analytics to report it.</summary>
    public void LogUpload(LogKind logSeverity) => Services?.SetReportLevel(logSeverity);

    public void ReportOnlyErrors() => LogUpload(LogKind.Error);

    public void UploadException(Exception e, string msg) => Services?.Report(e, msg);

    private void Remember(TapUser user)
    {
        (userID, userNickName) = (user.ObjectId, user.Nickname);
        Services?.SetAnalyticsUser(userID);
    }

    /// <summary>
    /// Both codes that let a player in call EnterGame before admit, so the kit knows of the session
    /// when the game's action runs. For example, 1095 becomes MinorMayPlay, enters the game and
    /// admits.
    /// </summary>
    private void OnVerdict(Verdict verdict, Action? admit, Action? refuse)
    {
        switch (verdict)
        {
            case Verdict.MayPlay:
                Kit?.EnterGame();
                Log.Info("当前玩家可以进行游戏");
                admit?.Invoke();
                break;
            case Verdict.MinorMayPlay:
                Log.Info("未成年允许游戏,弹窗");
                Kit?.EnterGame();
                admit?.Invoke();
                break;
            case Verdict.LoggedOut:
                Log.Info("退出账号");
                refuse?.Invoke();
                break;
            case Verdict.WantsOtherAccount:
                Log.Info("点击切换账号按钮");
                // The logouts are requested before refuse runs, so that action can begin a new
                // login.
                SwitchAccount();
                refuse?.Invoke();
                break;
            case Verdict.MinorMayNotPlay:
                Log.Info("未成年玩家当前无法进行游戏");
                refuse?.Invoke();
                break;
            case Verdict.RealNameCheckClosed:
                Log.Info("实名过程中点击了关闭实名窗");
                refuse?.Invoke();
                break;
        }
    }
}

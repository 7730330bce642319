namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Shows how a game starts with the SDK: handlers first, then the splash advert, and the player's role after the login.</summary>
public sealed class FirstIn : SoleSurvivor<FirstIn>
{
    protected override void OnFirstCreated()
    {
        var manager = VornSDKManager.Instance;
        var sdk = VornSDKManager.Interface;
        sdk.OnLoginSuccess = EnterGame;
        sdk.OnLoginFail = () => Log.Info("登录失败！");
        sdk.OnLoginOut = () => Log.Info("用户账号登出！");
        sdk.OnInitSDKSuccessful = () => Log.Info("初始化成功，登录游戏");
        sdk.OnInitSDKFail = () => Log.Info("SDK初始化失败！");
        if (manager.IsLogin || manager.IsShowLogin)
            return;

        manager.IsShowLogin = true;
        manager.ShowSplash();
    }

    private static void EnterGame()
    {
        Log.Info("登录成功,进入游戏...");
        var role = new VORNUserExtraDataBuilder { roleID = "1", roleName = "Sample", roleLevel = "1", serverID = 1, serverName = "Sample" };
        VornSDKManager.Instance.submitExtraData(role.builder());
    }
}

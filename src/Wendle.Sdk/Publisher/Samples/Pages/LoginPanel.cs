/*
 * Gives SamplePanel three buttons that call the manager's account methods directly.
 */
namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Tries out the account.</summary>
public sealed class LoginPanel : SamplePanel
{
    protected override (string Label, Action Run)[] Buttons =>
        [("Log in", Sdk.Login), ("Log out", Sdk.LogOut), ("Switch account", Sdk.SwitchAccount)];
}

/*
 * Passes the closed code to the channel's OnIntersClose handler, if one is set, when the simulated
 * interstitial closes.
 */
namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A simulated interstitial advert.</summary>
public sealed class UiCanvas_Inters() : SimulatedPanel(ClientEventType.OpenInters)
{
    protected override void OnClosed() => VornSDKManager.Interface.OnIntersClose?.Invoke(ResultCode.InterstitialClosed);
}

namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A simulated rewarded video: closing it grants the reward.</summary>
public sealed class UiCanvas_RewardVideo() : SimulatedPanel(ClientEventType.OpenRewardVideo)
{
    protected override void OnClosed() => VornSDKManager.Interface.OnRewardVideo?.Invoke(ResultCode.Rewarded);
}

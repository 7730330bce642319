using Wendle.Framework.Core;

namespace Wendle.Sdk.Publisher;

/// <summary>An advert service without adverts: it only takes a moment.</summary>
public sealed class GameADSDKManager : Singleton<GameADSDKManager>, IManager
{
    private const float Seconds = 0.6f;

    public bool IsInit { get; set; }

    public void Init() => IsInit = true;

    public void ShowAD(Action callback) => Timers.After(Seconds, callback);
}

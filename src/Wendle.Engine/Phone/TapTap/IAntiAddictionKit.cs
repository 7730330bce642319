namespace Wendle.Engine.Phone;

/// <summary>Makes the real-name and play-time checks that decide whether a player may enter. It calls back on the main thread.</summary>
public interface IAntiAddictionKit
{
    void Init(AntiAddictionConfig config, Action<int> onResult, Action<string> onError);

    void StartCheck(string userId, bool isTapLogin);

    void EnterGame();

    void LeaveGame();

    void LogOut();
}

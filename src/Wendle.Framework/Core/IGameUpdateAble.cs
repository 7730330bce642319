namespace Wendle.Framework.Core;

/// <summary>
/// A component that the game manager calls every frame. It calls <see cref="GameManager.RegUpdate"/> in its enable hook and
/// <see cref="GameManager.UnregUpdate"/> in its disable hook.
/// </summary>
public interface IGameUpdateAble
{
    void OnUpdate(float deltaTime);
}

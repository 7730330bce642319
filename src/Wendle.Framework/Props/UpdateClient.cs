using Wendle.Framework.Core;

namespace Wendle.Framework.Props;

/// <summary>A component that is on the game manager's update list while it is enabled.</summary>
public abstract class UpdateClient : Component, IGameUpdateAble
{
    public abstract void OnUpdate(float deltaTime);

    protected override void OnEnable() => GameManager.RegUpdate(this);

    protected override void OnDisable() => GameManager.UnregUpdate(this);
}

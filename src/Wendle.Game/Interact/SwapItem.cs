namespace Wendle.Game.Interact;

/// <summary>One of the two states of an <see cref="InterableSwap"/>.</summary>
public sealed class SwapItem : ObjClick
{
    public event Action<SwapItem>? OnClickSwapItem;

    public void SetVisiable(bool isVisible) => Node.IsActive = isVisible;

    protected override void OnCreate()
    {
        useTransition = false;
        OnClick += _ => OnClickSwapItem?.Invoke(this);
    }
}

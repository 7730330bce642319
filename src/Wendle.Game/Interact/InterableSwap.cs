/*
 * Keeps one of two children in view according to IsOpen. A tap on a child reaches Toggle, which,
 * while canSwap holds, calls ForceSwitch to change the state with a sound and then raises
 * OnSwapState. ShowState changes IsOpen and the children together; RestoneData sets the field
 * alone, and OnStart shows it.
 */
namespace Wendle.Game.Interact;

/// <summary>A scene object that is either open or closed, such as a drawer. Taps reach its two children.</summary>
public sealed class InterableSwap : InterableBase, ISerializationData
{
    public bool canSwap = true;
    public bool IsOpen;
    public SwapItem swapOpen = null!;
    public SwapItem swapClose = null!;
    public string swapAudioClip = "";

    /// <summary>The player opened (true) or closed it.</summary>
    public event Action<bool>? OnSwapState;

    /// <summary>
    /// Ignores canSwap and does not raise OnSwapState, so a switch made by code tells no listener.
    /// </summary>
    public void ForceSwitch(bool isOpen)
    {
        ShowState(isOpen);
        Sfx.Play(swapAudioClip, spread: Sfx.Varied);
    }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializationSceneData? record))
            (canSwap, IsOpen, Node.Position, Node.IsActive) = (record.CanSwap, record.IsOpen, record.pos, record.IsActive);
    }

    public void SaveData() =>
        new SerializationSceneData { IsActive = Node.IsActive, CanSwap = canSwap, IsOpen = IsOpen, pos = Node.Position }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        base.OnStart();
        ShowState(IsOpen);
        swapOpen.OnClickSwapItem += Toggle;
        swapClose.OnClickSwapItem += Toggle;
    }

    private void Toggle(SwapItem tapped)
    {
        if (!canSwap)
            return;

        if (addClickAudioClip)
            clickAudioPlayer?.Play();
        // The tapped child stands for the current state, so the new one is its opposite: swapOpen
        // gives false and closes, swapClose gives true and opens.
        ForceSwitch(tapped != swapOpen);
        OnSwapState?.Invoke(IsOpen);
    }

    private void ShowState(bool isOpen)
    {
        IsOpen = isOpen;
        swapOpen.SetVisiable(isOpen);
        swapClose.SetVisiable(!isOpen);
    }

    public sealed class SerializationSceneData : SerializableDataBase
    {
        public bool IsActive;
        public bool CanSwap;
        public bool IsOpen;
        public Vector3 pos;
    }
}

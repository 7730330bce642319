namespace Wendle.Sdk.Publisher.Samples;

/// <summary>A component whose node outlives scene loads, and is destroyed if there is one already.</summary>
public abstract class SoleSurvivor<T> : Component
    where T : SoleSurvivor<T>
{
    protected sealed override void OnCreate()
    {
        var slot = AppLocal<Slot>.Value;
        if (slot.First is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        slot.First = this;
        Node.KeepAcrossScenes();
        OnFirstCreated();
    }

    protected virtual void OnFirstCreated()
    {
    }

    private sealed class Slot
    {
        public Component? First { get; set; }
    }
}

/*
 * Uses the animator's Enabled flag as the whole state: SaveData records it, RestoneData switches
 * it on again, and OnStart plays the loop if it finds it on.
 */
namespace Wendle.Game.Interact.Motion;

/// <summary>A looping animation that, once started, is still running after a restart.</summary>
public sealed class MiscSerializableLoopAnimation : Component, ISerializationData
{
    public Animator animator = null!;
    public string loopAnimaName = "feng_loop";

    public void RestoneData()
    {
        // Only switches on: a missing record or a saved false leaves the animator as it is.
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableData? record) && record.isLoopPlaying)
            animator.Enabled = true;
    }

    public void SaveData() => new SerializableData { isLoopPlaying = animator.Enabled }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this);

    protected override void OnStart()
    {
        if (!animator.Enabled)
            return;

        animator.KeepsStateWhileDisabled = true;
        animator.Play(loopAnimaName);
    }

    public sealed class SerializableData : SerializableDataBase
    {
        public bool isLoopPlaying;
    }
}

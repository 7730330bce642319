namespace Wendle.Game.Rooms;

/// <summary>
/// One sequence's hold on the scene's input. Input comes back once every hold has been released, in whatever order they end,
/// so the end of one sequence never frees the player in the middle of another.
/// </summary>
public sealed class InputLock
{
    private readonly SceneGlobalMgr globals;

    internal InputLock(SceneGlobalMgr globals) => this.globals = globals;

    public bool IsHeld { get; private set; } = true;

    /// <summary>A second release does nothing, so a sequence that ends twice cannot free another's hold.</summary>
    public void Release()
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        globals.Release(this);
    }
}

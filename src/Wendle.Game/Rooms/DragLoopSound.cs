/*
 * Keeps one loop and steers only its volume, up or down a little on each update while the
 * component is enabled. The drag calls just record state, which the next update reads.
 */
namespace Wendle.Game.Rooms;

/// <summary>A loop that is heard only while something is dragged and the pointer is moving.</summary>
public sealed class DragLoopSound : Component, IGameUpdateAble
{
    private const float VolumePerSecond = 8;

    private MyAudioSource? audioSource;
    private bool isDrag;
    private PointerEvent? eventData;

    private SoundSource? Source => audioSource is { IsAlive: true } ? audioSource.Source : null;

    public void CreateSound(string name)
    {
        audioSource ??= Sfx.Loop(name);
        Source?.Volume = 0;
    }

    public void DragEventData(PointerEvent pointer) => (eventData, isDrag) = (pointer, true);

    public void EndDrag() => isDrag = false;

    public void OnUpdate(float deltaTime)
    {
        if (Source is not { } source)
            return;

        // A delta of exactly 1 on both axes still counts as rest, so slight jitter of a held
        // pointer stays silent.
        bool isMoving = isDrag && eventData is { Delta: var delta } && (Math.Abs(delta.X) > 1 || Math.Abs(delta.Y) > 1);
        // At 8 per second, a full fade takes 0.125 seconds; the clamp stops it at 0 and 1.
        source.Volume = Math.Clamp(source.Volume + ((isMoving ? VolumePerSecond : -VolumePerSecond) * deltaTime), 0, 1);
    }

    protected override void OnEnable() => GameManager.RegUpdate(this);

    protected override void OnDisable()
    {
        GameManager.UnregUpdate(this);
        Source?.Volume = 0;
    }
}

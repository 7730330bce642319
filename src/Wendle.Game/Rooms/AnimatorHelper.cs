namespace Wendle.Game.Rooms;

/// <summary>Plays its node's animation to the end with input locked, and shows the last pose again after a restart.</summary>
public sealed class AnimatorHelper : Component, ISerializationData
{
    private readonly List<Action> endings = [];
    private Animator? animator;
    private bool isPlayEnd;
    private bool isFlagEnd;

    public Animator? Animator => animator ??= Node.Get<Animator>();

    public void Play() => Animator?.Enabled = true;

    public void Stop() => Animator?.Enabled = false;

    /// <summary>The hold on input is released after the callback, and frees the player only if nothing else holds input.</summary>
    public void PlayAutoEnd(Action? callback = null, bool hideCanvas = false)
    {
        var hold = Rooms.Play.LockInput();
        isPlayEnd = false;
        Play();

        var hidden = hideCanvas && UICtrl.Existing is { canvasVisable: true } ui ? ui : null;
        hidden?.SetVisableCanvas(false);
        endings.Add(() =>
        {
            Stop();
            hidden?.SetVisableCanvas(true);
            isPlayEnd = true;
            Guard.Run(callback);
            hold.Release();
        });

        if (IsRunning)
            StartRoutine(IEPlayToEnd());
        else
            EndUnseen();
    }

    public float GetCurrentAnimaLength() => Animator?.CurrentLength ?? 0;

    /// <summary>Counts the animation as played, so that its last pose is shown: for a step that was saved while it ran.</summary>
    public void MarkPlayed()
    {
        isPlayEnd = true;
        ShowLastPose();
    }

    public void RestoneData()
    {
        if (SerializableDataBase.TryLoad(GetUUID(), out SerializableAnimaData? record))
            isPlayEnd = record.IsPlayEnd;
    }

    public void SaveData() => new SerializableAnimaData { IsPlayEnd = isPlayEnd }.Save(GetUUID());

    public string GetUUID() => SaveKey.Of(this, Animator?.Set.Name ?? "");

    protected override void OnEnable() => ShowLastPose();

    protected override void OnDisable()
    {
        // The routine dies with the wall that it is on, but the step that waits for it must still happen.
        if (endings.Count > 0 && Node.Scene is { IsUnloading: false } && !Node.IsActiveInScene)
            Timers.After(0, EndUnseen);
    }

    private IEnumerator<Wait?> IEPlayToEnd()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.Seconds(GetCurrentAnimaLength());
        End();
    }

    private void EndUnseen()
    {
        Animator?.PoseAtEnd();
        while (endings.Count > 0)
            End();
    }

    private void End()
    {
        var ending = endings[0];
        endings.RemoveAt(0);
        ending();
    }

    private void ShowLastPose()
    {
        if (!isPlayEnd || isFlagEnd)
            return;

        Animator?.PoseAtEnd();
        Stop();
        isFlagEnd = true;
    }

    public sealed class SerializableAnimaData : SerializableDataBase
    {
        public bool IsPlayEnd;
    }
}

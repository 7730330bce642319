namespace Wendle.Framework.Util.QW.Coroutine;

/// <summary>A routine that belongs to no scene, and can be paused, stopped and watched.</summary>
public sealed class Task
{
    private readonly TaskManager.TaskState state;

    public Task(IEnumerator<Wait?>? routine, bool autoStart = true)
    {
        state = TaskManager.CreateTask(routine);
        state.Finished += byHand => Finished?.Invoke(byHand);
        if (autoStart)
            Start();
    }

    /// <summary>True if <see cref="Stop"/> ended it.</summary>
    public event Action<bool>? Finished;

    /// <summary>Stays true while it is paused.</summary>
    public bool Running => state.Running;

    public bool Paused => state.Paused;

    /// <summary>The first step runs in the next frame, which leaves time to subscribe to <see cref="Finished"/>.</summary>
    public void Start() => state.Start();

    public void Stop() => state.Stop();

    public void Pause() => state.Pause();

    public void Unpause() => state.Unpause();
}

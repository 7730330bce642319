/*
 * Drives each task's routine from one component that is kept across scenes. A state wraps the
 * caller's enumerator in its own loop, Run, which the manager executes. The flags set by Start,
 * Stop, Pause and Unpause are read again when the loop resumes, so Stop and Pause take effect
 * then, and Finished is raised from inside the loop.
 */
namespace Wendle.Framework.Util.QW.Coroutine;

/// <summary>Runs the routines of every <see cref="Task"/>, on a node that is made on first use.</summary>
public sealed class TaskManager : Component
{
    private static TaskManager singleton
    {
        get
        {
            var slot = AppLocal<Slot>.Value;
            // A dead manager is replaced here, but a state keeps the manager it was created with.
            if (slot.Manager is not { IsAlive: true })
            {
                slot.Manager = Node.Create(nameof(TaskManager)).Add<TaskManager>();
                slot.Manager.Node.KeepAcrossScenes();
            }

            return slot.Manager;
        }
    }

    internal static TaskState CreateTask(IEnumerator<Wait?>? coroutine) => new(singleton, coroutine);

    /// <summary>How far one task has come.</summary>
    internal sealed class TaskState(TaskManager manager, IEnumerator<Wait?>? coroutine)
    {
        private bool running;
        private bool paused;
        private bool stopped;

        public event Action<bool>? Finished;

        public bool Running => running;

        public bool Paused => paused;

        public void Start()
        {
            running = true;
            manager.StartRoutine(Run());
        }

        public void Stop() => (stopped, running) = (true, false);

        public void Pause() => paused = true;

        public void Unpause() => paused = false;

        private IEnumerator<Wait?> Run()
        {
            yield return Wait.NextFrame;
            // A Stop during the first frame leaves running false, so the routine is not advanced
            // and Finished still reports true.
            while (running)
            {
                // Skipping MoveNext keeps the routine's place while paused.
                if (paused)
                    yield return Wait.NextFrame;
                else if (coroutine is not null && coroutine.MoveNext())
                    yield return coroutine.Current;
                else
                    running = false;
            }

            Finished?.Invoke(stopped);
        }
    }

    private sealed class Slot
    {
        public TaskManager? Manager { get; set; }
    }
}

/*
 * Holds the queues and hook lists that take components from their first start to their
 * destruction. Enrol lines a component up for its start and offers it to both hook lists, and
 * RunFrame and RunLateFrame empty the start queue before they run their hooks. Doom only queues;
 * nothing is destroyed until DestroyDoomed is called.
 */
namespace Wendle.Engine.Graph;

/// <summary>Calls the start, frame and late frame hooks of the running components, and destroys the doomed.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Component> starting = new();
    private readonly HookList frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    private readonly HookList lateFrame = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    private readonly Queue<Node> doomedNodes = new();
    private readonly Queue<Component> doomedComponents = new();

    public void Enrol(Component component)
    {
        if (!component.IsStarted)
            starting.Enqueue(component);
        frame.Offer(component);
        lateFrame.Offer(component);
    }

    public void Doom(Node node) => doomedNodes.Enqueue(node);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component that is not running is dropped here, so it must be enrolled again to be
            // started. One that was queued twice is skipped the second time.
            if (component.IsStarted || !component.IsRunning)
                continue;

            // Set before the hook, so that an Enrol during OnStart does not queue the component
            // again.
            component.IsStarted = true;
            Guard.Run(static component => component.OnStart(), component);
        }
    }

    public void RunFrame()
    {
        RunStarts();
        frame.Run();
    }

    public void RunLateFrame()
    {
        RunStarts();
        lateFrame.Run();
    }

    public void DestroyDoomed()
    {
        // Both queues are counted afresh on each pass, so what a destroy hook dooms goes in this
        // same call.
        while (doomedNodes.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedNodes.Dequeue().DestroyNow();
        }
    }
}

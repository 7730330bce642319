/*
 * Fetches the layout and graphic rebuild queues once, on creation, and walks both in every frame.
 * An element is logged again for each frame in which it is found queued.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Log;

namespace Wendle.Framework.UI.Ovin.UI_Tools;

/// <summary>A diagnostic: logs every element that makes its canvas rebuild.</summary>
public sealed class UITools_FindUIRebuild : Component
{
    private IReadOnlyList<Component> layoutQueue = [];
    private IReadOnlyList<Component> graphicQueue = [];

    protected override void OnCreate() => (layoutQueue, graphicQueue) = (RebuildQueues.Layouts, RebuildQueues.Graphics);

    protected override void OnFrame()
    {
        Report(layoutQueue);
        Report(graphicQueue);
    }

    private static void Report(IReadOnlyList<Component> queue)
    {
        for (int i = 0; i < queue.Count; i++)
        {
            // Skips null and destroyed entries. Without a canvas above, the canvas name is left
            // blank.
            if (queue[i] is { IsAlive: true } element)
                MyLog.Log($"{element.Name}引起{element.Node.GetAbove<Canvas>()?.Name}网格重建");
        }
    }
}

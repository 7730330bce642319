/*
 * Collects lines during a frame as flat quads and shows them through one mesh. Draw makes the node
 * and its renderer at the first line, then adds a quad to the shared list. OnLateFrame turns the
 * list into a new mesh and empties it, so a line must be drawn again each frame to stay.
 */
using Wendle.Engine.Hosting;
using Wendle.Engine.UI;

namespace Wendle.Engine.Rendering;

/// <summary>Lines in the world that last one frame, over everything else. Only the editor platform shows them.</summary>
public sealed class DebugLines : Component
{
    private const float HalfWidth = 2 / Screen.PixelsPerUnit;
    private const int Order = 1_000_000;

    private readonly List<MeshVertex> triangles = [];

    public static void Draw(Vector2 from, Vector2 to, Color color)
    {
        // Equal ends have no direction: normalizing a zero vector would give NaN corners.
        if (App.Current.Host.Device.Platform != Platform.Editor || from == to)
            return;
        var along = Vector2.Normalize(to - from) * HalfWidth;
        var across = new Vector2(-along.Y, along.X);
        var lines = AppLocal<State>.Value.Lines ??= Create();
        lines.triangles.AddQuad(new(from - across, color), new(from + across, color), new(to + across, color), new(to - across, color));
    }

    protected internal override void OnLateFrame()
    {
        // With no lines, the null mesh removes those of the frame before.
        Node.Require<MeshRenderer>().Mesh = triangles.Count == 0 ? null : new Mesh([.. triangles]);
        triangles.Clear();
    }

    private static DebugLines Create()
    {
        var node = Node.Create(nameof(DebugLines));
        node.KeepAcrossScenes();
        node.Add(new MeshRenderer { Order = Order });
        return node.Add<DebugLines>();
    }

    private sealed class State
    {
        public DebugLines? Lines { get; set; }
    }
}

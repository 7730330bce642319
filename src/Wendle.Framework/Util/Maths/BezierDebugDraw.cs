namespace Wendle.Framework.Util;

/// <summary>Records the control points of a curve in a scene. It does nothing in the game.</summary>
public sealed class BezierDebugDraw : Component
{
    public Node? startP;
    public Node? centerP;
    public Node? endP;
    public int linePots = 600;
}

namespace Wendle.Engine.Input;

/// <summary>The pointer that went down on the node came up, wherever it is now.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}

namespace Wendle.Engine.Input;

/// <summary>Each frame in which the node has the keyboard.</summary>
public interface IWhileSelectedHandler
{
    void OnFrameSelected(InterfaceEvent data);
}

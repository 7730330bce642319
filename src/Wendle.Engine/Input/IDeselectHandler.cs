namespace Wendle.Engine.Input;

/// <summary>The node lost the keyboard.</summary>
public interface IDeselectHandler
{
    void OnDeselect(InterfaceEvent data);
}

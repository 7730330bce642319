namespace Wendle.Engine.Input;

/// <summary>The node got the keyboard.</summary>
public interface ISelectHandler
{
    void OnSelect(InterfaceEvent data);
}

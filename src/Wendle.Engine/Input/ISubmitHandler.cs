namespace Wendle.Engine.Input;

/// <summary>Enter was pressed while the node had the keyboard.</summary>
public interface ISubmitHandler
{
    void OnSubmit(InterfaceEvent data);
}

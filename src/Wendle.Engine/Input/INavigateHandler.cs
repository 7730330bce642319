namespace Wendle.Engine.Input;

/// <summary>An arrow key was pressed while the node had the keyboard.</summary>
public interface INavigateHandler
{
    void OnNavigate(InterfaceEvent data);
}

namespace Wendle.Game.Puzzles;

/// <summary>Hears of every zoom of the camera. It joins the camera's list when it is enabled and leaves when it is disabled.</summary>
public interface IFocusAble
{
    void OnFocusState(bool isFocus, Node? focusTrans);
}

namespace Wendle.Engine.Animation;

/// <summary>Code that is told when an animator enters and leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }
}

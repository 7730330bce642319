namespace Wendle.Game.Interact.Motion;

/// <summary>Drives an animator between two states and logs what it plays, for trying out transitions.</summary>
public sealed class Test : Component
{
    private Animator Animator => Node.Require<Animator>();

    public void MoveUP()
    {
        Move(isUp: true);
        Log.Info(Animator.StateName == "moveup_state");
    }

    public void MoveRight() => Move(isUp: false);

    private void Move(bool isUp)
    {
        Animator.SetBool("moveup", isUp);
        Animator.SetBool("moveright", !isUp);
        Log.Info(Animator.Set.Clips[0].Name);
        Log.Info(Animator.CurrentClip?.Name);
    }
}

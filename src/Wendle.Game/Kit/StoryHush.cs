namespace Wendle.Game.Kit;

/// <summary>Holds the chapter's music while a film or an animation is on, since each brings its own score.</summary>
internal sealed class StoryHush : Component
{
    private bool isHushed;

    protected override void OnLateFrame()
    {
        if (isHushed == StoryCtrl.Ins.HasScreen)
            return;

        isHushed = !isHushed;
        var manager = Node.Require<SceneManagerBase>();
        if (isHushed)
            manager.PauseBgm();
        else
            manager.UnPauseBgm();
    }
}

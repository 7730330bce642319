namespace Wendle.Game.Boot;

/// <summary>
/// The end of the story. Everything the last chapter held is let go behind a black screen, the progress is forgotten as the title
/// screen's clear-save forgets it (the volumes stay), and the title returns, from which the game begins again at the prologue.
/// </summary>
public static class GameEnding
{
    public static void Finish()
    {
        // The last picture of the story is black, so the mask goes up fully opaque at once and no frame flashes between them.
        UICtrl.Ins.UICtrl_MaskFade.SetColor(0, 0, 0, 1);
        SceneManagerBase.LeaveScene();
        Saves.ClearProgress();
        Scenes.Load(BuildIndex.Launch);
    }
}

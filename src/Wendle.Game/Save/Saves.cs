/*
 * Looks each save entity up anew on every access, so no reference is kept here, and clears
 * progress for the whole game or one chapter.
 */
namespace Wendle.Game.Save;

/// <summary>The four save entities.</summary>
public static class Saves
{
    public static SceneData Scene => GameManager.SaveSystemMgr.GetEntity<SceneData>()!;

    public static GameData Game => GameManager.SaveSystemMgr.GetEntity<GameData>()!;

    public static DialogData Dialogue => GameManager.SaveSystemMgr.GetEntity<DialogData>()!;

    public static TipADData Hints => GameManager.SaveSystemMgr.GetEntity<TipADData>()!;

    /// <summary>Forgets everything but the volumes.</summary>
    public static void ClearProgress()
    {
        Scene.CleanData();
        Hints.CleanData();
        Dialogue.CleanData();
    }

    /// <summary>
    /// Game is not touched, and the scene to resume stays set, since CleanSceneData removes only
    /// the chapter's entry.
    /// </summary>
    public static void ClearChapter(int sceneIndex)
    {
        Scene.CleanSceneData(sceneIndex);
        Hints.CleanSceneTipData(sceneIndex);
        Dialogue.CleanSceneDialogData(sceneIndex);
    }
}

/*
 * Forwards scene loading and the active scene's name to Scenes, and holds no state itself.
 */
namespace Wendle.Framework.Core;

/// <summary>The framework's front for loading scenes.</summary>
public static class GameSceneManager
{
    public static void LoadScene(string sceneName, SceneLoadMode mode = SceneLoadMode.Single) => Scenes.Load(sceneName, mode);

    public static string GetCurrentSceneName() => Scenes.Active.Name;
}

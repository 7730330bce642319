namespace Wendle.Game.Rooms;

/// <summary>The configuration of the playable scenes.</summary>
public sealed class SceneConfigScriptObj
{
    public string GroMoreADCode = "";
    public SceneConfig[] sceneConfigs = [];

    public sealed class SceneConfig
    {
        public string SceneName = "";

        /// <summary>The scene's key in the save files, and the thousands of its hints' ids.</summary>
        public int SceneIndex;

        /// <summary>The chapter's title picture, as "drawing#layer".</summary>
        public string Sp_StageName = "";

        public string AudioSceneName = "";
        public string AudioDialogName = "";
        public string AtlasADImgs = "";
        public string AtlasItemABName = "";
        public string AtlasItemIconABName = "";
    }
}

namespace Wendle.Chapters.Five;

public sealed partial class SceneManager_Fifth
{
    /// <summary>The way over the bridge, once it is whole.</summary>
    public ObjClick objClick_Guoqiao = null!;

    private void StageRiver()
    {
        objClick_Guoqiao.OnClick += crossing =>
        {
            crossing.IsActive = false;
            Play.Story(Story.Crossing);
        };
    }
}

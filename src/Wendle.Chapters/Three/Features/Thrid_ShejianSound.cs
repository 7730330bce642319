namespace Wendle.Chapters.Three.Features;

/// <summary>The sounds of the slingshot's shot and of the balloons bursting, cued by the events of the balloons' clip.</summary>
public sealed class Thrid_ShejianSound : Component
{
    public const string Shot = "shot", Burst = "burst";

    public static void PlaySheji() => Sfx.Play("/s3_sheji");

    public static void PlayBaozha() => Sfx.Play("/s3_zhalie");

    /// <summary>Listens to the clip that shows the shot.</summary>
    public void Hear(Animator clip) => clip.EventReached += cue =>
    {
        if (cue == Shot)
            PlaySheji();
        else if (cue == Burst)
            PlayBaozha();
    };
}

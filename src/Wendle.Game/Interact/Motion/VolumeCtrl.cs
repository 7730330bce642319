namespace Wendle.Game.Interact.Motion;

/// <summary>Hands three fields, which animations drive, to the post-processing volume beside it.</summary>
public sealed class VolumeCtrl : Component
{
    public float vignetteIntensity;
    public bool activeMotionBlur;
    public float blurIntensity = 1;

    private PostVolume volume = null!;

    protected override void OnCreate() => volume = Node.Require<PostVolume>();

    protected override void OnFrame()
    {
        volume.Vignette.Intensity = vignetteIntensity;
        volume.MotionBlur.IsActive = activeMotionBlur;
        volume.MotionBlur.Intensity = blurIntensity;
    }
}

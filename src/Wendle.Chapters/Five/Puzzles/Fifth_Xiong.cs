namespace Wendle.Chapters.Five.Puzzles;

/// <summary>The big bear on her bed: posed as in her drawing, it dances itself small.</summary>
public sealed class Fifth_Xiong : Component
{
    private const float SmallScale = 0.267f;

    public SpriteRendererGroup sps_eye = null!;
    public InterableGet interableGet = null!;
    public List<RotationTrans> rotationTrans = [];

    private bool isDanced;

    public bool IsPosed => rotationTrans.All(limb => limb.turner.Shows(limb.targetAngle));

    /// <summary>A bear already danced shows small, where it sat, until it is taken.</summary>
    public void ShowSmall()
    {
        isDanced = true;
        StopTurning();
        interableGet.Node.LocalScale = new Vector3(SmallScale, SmallScale, 1);
        interableGet.CanGet = true;
    }

    protected override void OnStart()
    {
        foreach (var limb in rotationTrans)
            limb.turner.Turned += Check;
    }

    private void Check()
    {
        if (isDanced || !IsPosed)
            return;

        isDanced = true;
        StopTurning();
        Sfx.Play(Cues.BearShrinks);
        sps_eye.DoFade(1, 0, 0.2f).Looping(6, LoopStyle.BackAndForth).Then(() =>
            interableGet.Node.ScaleTo(SmallScale, 0.7f).Eased(Ease.Linear).Delayed(0.2f).Then(() => interableGet.CanGet = true));
    }

    private void StopTurning() => rotationTrans.ForEach(limb => limb.turner.CanTurn = false);

    /// <summary>One limb on its pin, turning a step a tap between its limits.</summary>
    public sealed class RotationTrans
    {
        public TapTurner turner = null!;

        /// <summary>The solved local angle, in degrees counter-clockwise.</summary>
        public float targetAngle;
    }
}

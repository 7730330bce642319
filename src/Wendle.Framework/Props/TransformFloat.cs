/*
 * Builds tweens from the public settings. StartFloat, run by OnStart if isAutoPlay is set, picks
 * by transformType between FloatNode, which moves the node, and FloatOffset, which drives one
 * shader parameter for each axis. Both pass their tween through Loop, which adds the easing and
 * the repeats.
 */
using Wendle.Engine.UI;
using Wendle.Framework.Util;

namespace Wendle.Framework.Props;

/// <summary>Floats its node, or the picture in its image, to a target and back.</summary>
public sealed class TransformFloat : Component
{
    public TransformType transformType;
    public Ease easeType = Ease.Linear;
    public bool isAutoPlay = true;
    public int loopCount = Tween.Forever;
    public LoopStyle loopType = LoopStyle.BackAndForth;
    public float duration = 0.5f;
    public float delay;
    public Vector3 targetPos;
    public Vector2 baseMatOffset;
    public Vector2 targetMatOffset;

    public enum TransformType
    {
        T_Transform,
        T_RectTransform,
        ShaderOffset,
    }

    public bool IsNotShaderOffset => transformType != TransformType.ShaderOffset;

    public void StartFloat()
    {
        if (IsNotShaderOffset)
        {
            FloatNode();
            return;
        }

        FloatOffset(ShaderParamUtility.OffsetY, baseMatOffset.Y, targetMatOffset.Y);
        FloatOffset(ShaderParamUtility.OffsetX, baseMatOffset.X, targetMatOffset.X);
    }

    /// <summary>Floats anew, to a target that far from where the node is now.</summary>
    public void StartFloatBlend(float x, float y, float z)
    {
        KillFloat();
        // Measured after the old float has been killed, and kept, so a later StartFloat of the
        // node goes to this target too. From (1, 2, 0), a blend of (0, 3, 0) gives (1, 5, 0).
        targetPos = Node.LocalPosition + new Vector3(x, y, z);
        if (IsNotShaderOffset)
            FloatNode();
    }

    public void KillFloat() => Tween.KillAllOf(Node);

    protected override void OnStart()
    {
        if (isAutoPlay)
            StartFloat();
    }

    protected override void OnDestroy() => KillFloat();

    private void FloatNode()
    {
        bool isAnchored = transformType == TransformType.T_RectTransform;
        Loop(isAnchored ? RectNode.SlideTo(targetPos.XY(), duration) : Node.MoveLocalTo(targetPos, duration)).Delayed(delay);
    }

    private void FloatOffset(int parameter, float from, float to)
    {
        // A target of 0 leaves that axis untouched, base offset included, so a target of (0, 1)
        // slides only Y.
        if (to == 0)
            return;
        var image = Node.Require<Image>();
        var material = image.Material;
        material.SetFloat(parameter, from);
        // The getter returns the fixed start value, so the tween does not depend on reading the
        // material back.
        Loop(Tween.To(image, () => from, offset => material.SetFloat(parameter, offset), to, duration));
    }

    private Tween Loop(Tween tween) => tween.Eased(easeType).Looping(loopCount, loopType);
}

/*
 * Resolves each parameter name to its integer identifier once, when the class is initialised, so
 * that other code can use the stored number in place of the text. The fields are read-only and do
 * not depend on one another.
 */
namespace Wendle.Framework.Util;

/// <summary>The identifiers of the material parameters that the game animates.</summary>
public static class ShaderParamUtility
{
    public static readonly int TwistUvAmount = MaterialParameter.IdOf("_TwistUvAmount");
    /// <summary>
    /// The quoted text, not the field's name, is what IdOf receives; here the two differ in case,
    /// UV against Uv.
    /// </summary>
    public static readonly int TwistUVPosX = MaterialParameter.IdOf("_TwistUvPosX");
    public static readonly int TwistUVPosY = MaterialParameter.IdOf("_TwistUvPosY");
    public static readonly int TwistUVRadius = MaterialParameter.IdOf("_TwistUvRadius");
    public static readonly int MainTex = MaterialParameter.IdOf("_MainTex");
    public static readonly int Alpha = MaterialParameter.IdOf("_Alpha");
    public static readonly int Color = MaterialParameter.IdOf("_Color");
    public static readonly int Intensity = MaterialParameter.IdOf("_Intensity");
    public static readonly int DistortAmount = MaterialParameter.IdOf("_DistortAmount");
    public static readonly int WaveAmount = MaterialParameter.IdOf("_WaveAmount");
    public static readonly int RoundWaveStrength = MaterialParameter.IdOf("_RoundWaveStrength");
    /// <summary>
    /// Identifies _ShineLocation, although the field's name is shorter.
    /// </summary>
    public static readonly int Shine = MaterialParameter.IdOf("_ShineLocation");
    /// <summary>
    /// The parameter's name has a Uv that the field leaves out, as with OffsetY.
    /// </summary>
    public static readonly int OffsetX = MaterialParameter.IdOf("_OffsetUvX");
    public static readonly int OffsetY = MaterialParameter.IdOf("_OffsetUvY");
    public static readonly int ClipUvDown = MaterialParameter.IdOf("_ClipUvDown");
    public static readonly int FadeAmount = MaterialParameter.IdOf("_FadeAmount");
    public static readonly int TextureScrollXSpeed = MaterialParameter.IdOf("_TextureScrollXSpeed");
    public static readonly int TextureScrollYSpeed = MaterialParameter.IdOf("_TextureScrollYSpeed");
}

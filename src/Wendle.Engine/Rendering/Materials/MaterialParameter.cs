using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Wendle.Engine.Rendering;

/// <summary>The parameters that the renderer draws. Places in a picture run from (0, 0) at its bottom left to (1, 1).</summary>
public static class MaterialParameter
{
    /// <summary>The picture of a mesh.</summary>
    public static readonly int MainTexture = IdOf("_MainTex");

    /// <summary>How often the picture repeats (x, y) and how far it is slid (z, w), wrapping round.</summary>
    public static readonly int TilingAndOffset = IdOf("_MainTex_ST");

    public static readonly int Color = IdOf("_Color");
    public static readonly int Alpha = IdOf("_Alpha");

    /// <summary>Multiplies the brightness.</summary>
    public static readonly int Intensity = IdOf("_Intensity");

    /// <summary>From 0 (whole) to 1 (gone): the picture dissolves in blots, as ink does.</summary>
    public static readonly int Dissolve = IdOf("_FadeAmount");

    /// <summary>From 0 to about 2: the picture curls away like smoke.</summary>
    public static readonly int Distortion = IdOf("_DistortAmount");

    /// <summary>From 0 to 1: a glint crosses the picture, and is out of sight at either end.</summary>
    public static readonly int Shine = IdOf("_ShineLocation");

    public static readonly int OffsetX = IdOf("_OffsetUvX");
    public static readonly int OffsetY = IdOf("_OffsetUvY");

    /// <summary>In widths of the picture a second.</summary>
    public static readonly int ScrollX = IdOf("_TextureScrollXSpeed");

    /// <summary>In heights of the picture a second.</summary>
    public static readonly int ScrollY = IdOf("_TextureScrollYSpeed");

    /// <summary>The turn at the middle of a whirl, in radians.</summary>
    public static readonly int Twist = IdOf("_TwistUvAmount");

    public static readonly int TwistX = IdOf("_TwistUvPosX");
    public static readonly int TwistY = IdOf("_TwistUvPosY");
    public static readonly int TwistRadius = IdOf("_TwistUvRadius");

    /// <summary>How far the picture sways from side to side, in hundredths of its width.</summary>
    public static readonly int Wave = IdOf("_WaveAmount");

    /// <summary>From 0 to 1: rings spread from the middle.</summary>
    public static readonly int Ripple = IdOf("_RoundWaveStrength");

    /// <summary>The share of the picture that is cut off from below.</summary>
    public static readonly int ClipBottom = IdOf("_ClipUvDown");

    /// <summary>The number that stands for a parameter's name.</summary>
    public static int IdOf(string name) => (int)XxHash32.HashToUInt32(MemoryMarshal.AsBytes(name.AsSpan()));

    /// <summary>What a parameter reads as until it is set.</summary>
    internal static Vector4 DefaultOf(int id) =>
        id == Color || id == Alpha || id == Intensity ? Vector4.One
        : id == TilingAndOffset ? new Vector4(1, 1, 0, 0)
        : id == TwistX || id == TwistY || id == TwistRadius ? new Vector4(0.5f)
        : Vector4.Zero;
}

/*
 * Blends, whitens and brightens 32-bit pixels whose alpha is the top byte. Fading is mixing from
 * zero, and brightening keeps the colours within the alpha.
 */
namespace Wendle.Engine.Rendering;

/// <summary>Arithmetic on premultiplied pixels, two channels at a time. Weights run from 0 to <see cref="Whole"/>.</summary>
internal static class Texel
{
    public const uint Whole = 256;

    private const uint EvenChannels = 0x00FF00FF;
    private const uint OddChannels = 0xFF00FF00;

    public static uint Weight(float fraction) => (uint)(Math.Clamp(fraction, 0, 1) * Whole);

    public static uint Fade(uint pixel, uint weight) => Mix(0, pixel, weight);

    public static uint Mix(uint from, uint to, uint weight)
    {
        // Two channels share a word with 8 spare bits above each. The weights add up to 256, so a
        // sum is at most 255 * 256 = 65280 and cannot carry into its neighbour; a weight above 256
        // would break this.
        uint even = ((from & EvenChannels) * (Whole - weight)) + ((to & EvenChannels) * weight);
        uint odd = (((from >> 8) & EvenChannels) * (Whole - weight)) + (((to >> 8) & EvenChannels) * weight);
        return ((even >> 8) & EvenChannels) | (odd & OddChannels);
    }

    /// <summary>White, as opaque as the pixel.</summary>
    public static uint Whiten(uint pixel) => (pixel >> 24) * 0x01010101;

    public static uint Brighten(uint pixel, float factor)
    {
        uint alpha = pixel >> 24;
        uint result = alpha << 24;
        for (int shift = 0; shift < 24; shift += 8)
            result |= Math.Min(alpha, (uint)(((pixel >> shift) & 0xFF) * factor)) << shift;
        return result;
    }
}

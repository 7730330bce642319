/*
 * Keeps sound keys as constants in the folder-and-name form that the close-ups hand to Sfx.Play;
 * the compiler checks only the constant's name, so a mistyped key still builds.
 */
namespace Wendle.Chapters.Five;

/// <summary>The chapter's sounds that more than one place plays, and its music.</summary>
internal static class Cues
{
    public const string HomeMusic = "s5/s5_bgm_loop";
    public const string MuralMusic = "bgm/bgm_bihua";
    public const string Fireworks = "s5/s5_魔术帽烟花";
    public const string Hopscotch = "s5/s5_飞机格音乐";
    public const string BearLimb = "s5/s5_小熊胳膊_摩擦";
    public const string BearShrinks = "s5/s5_小熊变小";
    public const string DollOpens = "s5/s5_打开套娃";
    public const string Pillar = "s5/s5_zhuzi";
    public const string SwordDrawn = "s5/s5_bajian";
    public const string WaterfallLoop = "s5/s5_yulian_loop";
    /// <summary>
    /// Keyed under common/ rather than s5/, so changes to the chapter's own folder don't reach it.
    /// </summary>
    public const string Star = "common/c_星星声";
    public const string Snow = "s5/s5_电视雪花_loop";
    public const string Cartoon = "s5/s5_飞艇动画_loop";
}

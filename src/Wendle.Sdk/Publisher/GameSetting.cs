/*
 * Keeps the build's channel in one field and answers a yes-or-no question for each channel by
 * comparing with it.
 */
namespace Wendle.Sdk.Publisher;

/// <summary>The channel that this build is distributed through.</summary>
public sealed class GameSetting : SingletonComponent<GameSetting>
{
    /// <summary>
    /// Left unset, this is XiaoMi, the enum's zero value.
    /// </summary>
    public ChannelType appChannelType;

    /// <summary>The distribution channels.</summary>
    public enum ChannelType
    {
        /// <summary>
        /// Values count up from 0 in this order, so an insertion shifts the numbers of those after
        /// it.
        /// </summary>
        XiaoMi,
        Oppo,
        Vivo,
        TikTaok,
        /// <summary>
        /// The underscore is there because a C# name cannot begin with a digit.
        /// </summary>
        _233,
        Ios,
        Huawei,
        HuaweiTest,
        NoAd,
    }

    public bool IsXiaoMi() => appChannelType == ChannelType.XiaoMi;

    public bool IsOppo() => appChannelType == ChannelType.Oppo;

    public bool IsVivo() => appChannelType == ChannelType.Vivo;

    public bool IsTiTaok() => appChannelType == ChannelType.TikTaok;

    public bool Is_233() => appChannelType == ChannelType._233;

    public bool IsIos() => appChannelType == ChannelType.Ios;

    public bool IsHuawei() => appChannelType == ChannelType.Huawei;

    public bool IsHuaweiTest() => appChannelType == ChannelType.HuaweiTest;

    public bool IsNoAd() => appChannelType == ChannelType.NoAd;
}

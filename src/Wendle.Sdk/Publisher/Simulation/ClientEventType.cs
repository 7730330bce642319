/*
 * Names the events by which EventManager groups its listeners; ShowPagePanel is sent with a page's
 * index.
 */
namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>What the <see cref="EventManager"/> can announce.</summary>
public enum ClientEventType
{
    HiddenIcon,
    OpenIcon,
    OpenSettingPanel,
    OpenRewardVideo,
    OpenInters,
    OpenBigNative,
    OpenBanner,
    HiddenBanner,
    SelectNoVideo,
    SelectVideo,
    HidenBigNative,
    ShowPagePanel,
}

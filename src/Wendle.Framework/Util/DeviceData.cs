using Wendle.Engine.Hosting;

namespace Wendle.Framework.Util;

/// <summary>Facts about the screen, the platform and the application's folders, as they were when first asked for.</summary>
public static class DeviceData
{
    internal const string Astc = "ASTC_4x4";

    private const string Etc2 = "ETC2_RGBA8";

    /// <summary>A screen whose height is less than this many widths is a tablet's.</summary>
    private const float PhoneAspect = 1.7f;

    public static int ScreenWidth => Screen.Width;

    public static int ScreenHeight => Screen.Height;

    public static Platform RuntimePlatform => Kept.Platform ??= App.Current.Host.Device.Platform;

    /// <summary>The read-only folder that ships with the program.</summary>
    public static string AppStreamingAssetsPath => Folders.ReadOnly;

    /// <summary>The user's own folder, where the saves live.</summary>
    public static string AppPersistentDataPath => Folders.Persistent;

    public static string AppDataPath => Folders.Data;

    public static bool IsPad => IsPadShaped(Screen.Width, Screen.Height);

    /// <summary>The report that the debug panel shows.</summary>
    public static string SystemInfoData
    {
        get
        {
            var device = App.Current.Host.Device;
            return $"""
                设备名称:{device.Name}
                设备类型:{device.Model}
                设备ID:{device.Id}
                设备OS:{device.OperatingSystem}
                CPU名称:{device.Processor}
                GPU名称:{device.GraphicsDevice}
                GPU类型:{device.GraphicsInterface}
                支持的纹理格式:
                {Etc2}:{device.TextureFormats.Contains(Etc2)}
                {Astc}:{device.TextureFormats.Contains(Astc)}
                """;
        }
    }

    private static State Kept => AppLocal<State>.Value;

    private static AppFolders Folders => Kept.Folders ??= App.Current.Host.Folders;

    internal static bool IsPadShaped(float width, float height) => height / width < PhoneAspect;

    private sealed class State
    {
        public Platform? Platform { get; set; }

        public AppFolders? Folders { get; set; }
    }
}

using Wendle.Framework.Util;

namespace Wendle.Framework.Core;

public static partial class ExtensionMethods
{
    /// <summary>The mode's folder with a closing slash, or nothing for absolute paths.</summary>
    public static string ToPath(this DataPathMode mode) => mode switch
    {
        DataPathMode.PersistentDataPath => DeviceData.AppPersistentDataPath + "/",
        DataPathMode.StreamingAssetsPath => DeviceData.AppStreamingAssetsPath + "/",
        DataPathMode.DataPath => DeviceData.AppDataPath + "/",
        _ => "",
    };

    public static string ToJson(this AppConfigScriptObject settings) => VantJsonUtility.ToJsonArray(settings, prettyPrint: true);

    /// <summary>A fresh record with its defaults overwritten by the text. The record given only names the type.</summary>
    public static T FormJson<T>(this T settings, string json)
        where T : class, new() => VantJsonUtility.FormJson<T>(json);
}

namespace Wendle.Framework.Core;

public static partial class ExtensionMethods
{
    /// <summary>The Chinese text in the current language.</summary>
    public static string ToLocalization(this string key) => LocalizationManager.Ins.GetLocalizationValue(key);
}

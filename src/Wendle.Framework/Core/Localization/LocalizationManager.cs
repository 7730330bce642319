using Wendle.Engine.Assets;
using Wendle.Engine.Hosting;
using Wendle.Framework.Log;
using Wendle.Framework.Util;

namespace Wendle.Framework.Core;

/// <summary>Translates interface texts between Chinese and English. The Chinese text is the key.</summary>
public sealed class LocalizationManager : MonoSingleton<LocalizationManager>
{
    private const string PreferenceKey = VantTagLayerPrefs.Prefs.Localizationlanguage;

    /// <summary>A JSON array of <see cref="LocalizationData.Language"/>, let go of once it is read.</summary>
    public DataAsset? localizationTextAsset;

    private readonly Dictionary<string, LocalizationData.Language> dict_Language = [];

    public event Action<LocalizationManager>? OnChangeLanguageEvent;

    /// <summary>The languages of the table.</summary>
    public enum LanguageType
    {
        ZH_CN,
        EN_US,
    }

    /// <summary>Setting it only stores it: <see cref="SetLanguageType"/> also announces and remembers it.</summary>
    public LanguageType CurrentlanguageType { get; set; }

    public string GetLocalizationValue(string key)
    {
        if (CurrentlanguageType != LanguageType.EN_US)
            return key;
        if (dict_Language.TryGetValue(key, out var entry))
            return entry.sys_enus;

        MyLog.LogError("本地化语言错误:no key=" + key);
        return key;
    }

    public void SetLanguageType(LanguageType type)
    {
        CurrentlanguageType = type;
        OnChangeLanguageEvent?.Invoke(this);
        Preferences.Set(PreferenceKey, (int)CurrentlanguageType);
    }

    /// <summary>Switches to the other language, and returns it.</summary>
    public LanguageType AutoSetLanguageType()
    {
        SetLanguageType(CurrentlanguageType > LanguageType.ZH_CN ? LanguageType.ZH_CN : LanguageType.EN_US);
        return CurrentlanguageType;
    }

    protected override void OnCreate()
    {
        var first = AppLocal<First>.Value;
        if (first.Manager is { IsAlive: true })
            return;

        // Untagged, it would not be found, and an empty manager would be made beside it.
        (first.Manager, Node.Tag) = (this, SingletonTag);
        base.OnCreate();
        ChooseLanguage();
        int count = LoadTable();
        MyLog.Log($"本地化语言初始化完成,当前语言类型: {CurrentlanguageType}  数量:{count}", RichString.ColorType.Lime);
    }

    private void ChooseLanguage()
    {
        bool isChinese = App.Current.Host.Device.Language.Split('-', '_')[0] == "zh";
        var ofSystem = isChinese ? LanguageType.ZH_CN : LanguageType.EN_US;
        CurrentlanguageType = (LanguageType)Preferences.GetInt(PreferenceKey, (int)ofSystem);
        Preferences.Set(PreferenceKey, (int)CurrentlanguageType);
    }

    private int LoadTable()
    {
        string text = localizationTextAsset?.Text ?? "[]";
        var entries = VantJsonUtility.FormJson<LocalizationData>(text, nameof(LocalizationData.languagedatas)).languagedatas;
        foreach (var entry in entries)
        {
            try
            {
                dict_Language.Add(entry.sys_zhcn, entry);
            }
            catch (ArgumentException exception)
            {
                MyLog.LogError("LocalizationManager 字典 添加出错:" + exception);
            }
        }

        localizationTextAsset = null;
        return entries.Length;
    }

    private sealed class First
    {
        public LocalizationManager? Manager { get; set; }
    }
}

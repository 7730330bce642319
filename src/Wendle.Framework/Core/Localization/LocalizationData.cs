namespace Wendle.Framework.Core;

/// <summary>The table of translations, as it is stored.</summary>
public sealed class LocalizationData
{
    public Language[] languagedatas = [];

    /// <summary>One text in both languages.</summary>
    public sealed class Language
    {
        public string sys_zhcn = "";
        public string sys_enus = "";
    }
}

/*
 * Checks how text keyed by its Chinese wording is translated through the current
 * LocalizationManager. AddManager wraps JSON entries in a table asset and puts a manager on a new
 * node, after which ToLocalization answers for the chosen language. The tests cover the first
 * choice from the system language, a switch and its survival over a restart, and what happens with
 * duplicate or missing keys.
 */
using System.Text;
using Wendle.Engine.Assets;
using Wendle.Engine.Hosting;
using Wendle.Framework.Core;
using Wendle.Testing;
using static Wendle.Framework.Core.LocalizationManager;

namespace Wendle.Framework.Tests.Core;

public class LocalizationTests
{
    private const string Yes = """{"sys_zhcn":"是","sys_enus":"Yes"}""";

    [Theory]
    [InlineData("zh-TW", "是", "Yes")]
    [InlineData("ja", "Yes", "是")]
    public void TheLanguageFollowsTheSystemUntilOneIsChosen(string system, string atFirst, string afterSwitch)
    {
        // The host outlives both apps, so the second TestApp can find the language the first one
        // switched to.
        var host = new HeadlessHost { Device = new DeviceFacts(Platform.Linux) { Language = system } };
        using (new TestApp(host))
        {
            var manager = AddManager(Yes);
            Assert.Equal(atFirst, "是".ToLocalization());

            string? announced = null;
            manager.OnChangeLanguageEvent += _ => announced = "是".ToLocalization();
            manager.AutoSetLanguageType();
            Assert.Equal(afterSwitch, announced);
        }

        using var restarted = new TestApp(host);
        AddManager(Yes);
        Assert.Equal(afterSwitch, "是".ToLocalization());
    }

    [Fact]
    public void TheFirstManagerAndTheFirstEntryHold()
    {
        using var app = new TestApp();
        // Both entries have the key 是. The second, which would give Aye, is reported as an error
        // and the first stays, while the logged count is still 2.
        var first = AddManager($"{Yes},{Yes.Replace("Yes", "Aye")}");
        AddManager("not even JSON");

        Assert.Equal(("Yes", "否"), ("是".ToLocalization(), "否".ToLocalization()));
        Assert.Single(app.Messages, message => message.Contains("当前语言类型: EN_US  数量:2"));
        app.ExpectError("LocalizationManager 字典 添加出错:");
        app.ExpectError("本地化语言错误:no key=否");

        first.SetLanguageType(LanguageType.ZH_CN);
        Assert.Equal("否", "否".ToLocalization());
    }

    private static LocalizationManager AddManager(string entries)
    {
        var table = new DataAsset("table", Encoding.UTF8.GetBytes($"[{entries}]"));
        return Node.Create("Localization").Add(new LocalizationManager { localizationTextAsset = table });
    }
}

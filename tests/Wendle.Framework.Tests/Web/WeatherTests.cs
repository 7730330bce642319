/*
 * Feeds a canned weather report to BaiduWeatherAssistant through a loopback server and checks the
 * values it draws from the XML. Init starts the request from a camera and calls back once the
 * report is read; a bad answer shows up as a fault on the host instead.
 */
using Wendle.Framework.Web.BrillFramework;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Web;

public class WeatherTests
{
    /// <summary>
    /// The second day lacks wind and temperature, and both index entries use the same tag names, so
    /// a value taken from the wrong place shows.
    /// </summary>
    private const string Report = """
        <?xml version="1.0" encoding="utf-8"?>
        <CityWeatherResponse>
          <date>2024-05-06</date>
          <results>
            <weather_data>
              <date>周一 05月06日 (实时：21℃)</date><weather>多云转小雨</weather><wind>微风</wind><temperature>9 ~ 25℃</temperature>
              <date>周二</date><weather>雪</weather>
            </weather_data>
            <index>
              <title>感冒</title><zs>少发</zs><des>加衣</des>
              <title>紫外线强度</title><zs>弱</zs><des>不必防晒</des>
            </index>
            <pm25>100</pm25>
          </results>
        </CityWeatherResponse>
        """;

    /// <summary>
    /// The last case sends a good report with status 500, so there the status alone has to stop the
    /// callback.
    /// </summary>
    [Theory]
    [InlineData(Report, 200, null)]
    [InlineData("<CityWeatherResponse><date>x</date></CityWeatherResponse>", 200, "has no results")]
    [InlineData(Report, 500, "500")]
    public void Only_a_whole_report_calls_back(string answer, int status, string? error)
    {
        using var server = new LoopbackServer();
        server.Serve("telematics/v3/weather", answer, status);
        using var app = new FrameworkApp(new Installation { Services = { WeatherUrl = server.Address, WeatherAccessKey = "KEY" } });
        var weather = new BaiduWeatherAssistant();
        bool calledBack = false;

        weather.Init("苏州", app.AddCamera(), () => calledBack = true);
        // Waiting for a fault as well lets the failing cases end at once instead of running into
        // the time limit.
        app.Await(() => calledBack || app.Host.Faults.Count > 0);

        Assert.Equal("/telematics/v3/weather?location=苏州&ak=KEY", Assert.Single(server.Requests).Path);
        Assert.Equal(error is null, calledBack);
        if (error is not null)
        {
            app.ExpectError(error);
            return;
        }

        Assert.Equal(["2024-05-06", "一", "微风"], [weather.YMD, weather.Week, weather.Wind]);
        // The current value comes from the brackets in the first day's date. "9 ~ 25℃" puts the
        // low first, so its second number is the high.
        Assert.Equal(["21", "25", "9"], [weather.CurrTempreture, weather.HighTempreture, weather.LowTempreture]);
        Assert.Equal(["弱", "不必防晒", "加衣"], [weather.Ultraviolet, weather.UltravioletTip, weather.ColdTip]);
        // Cloud turning to light rain is reported as rain, and a reading of 100 still counts as
        // good.
        Assert.Equal(["雨", "良好"], [weather.GetBriefWeather(), weather.GetAQIDensity()]);
    }
}

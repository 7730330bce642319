/*
 * Asks a weather service for one city's report and keeps parts of the XML answer as texts behind
 * the properties. Init stores the city and the component before it calls UpdateInfo, so it must be
 * the first call. When the answer arrives, Read passes it to Analysis, which fills the properties
 * in turn and throws if an element is missing, and then runs the callback. Until then the
 * properties are empty or hold the report before.
 */
using System.Xml;
using System.Xml.Linq;
using Wendle.Engine.Net;
using Wendle.Framework.Core;
using Wendle.Framework.Log;

namespace Wendle.Framework.Web.BrillFramework;

/// <summary>Fetches today's weather in a city from the weather service.</summary>
public sealed class BaiduWeatherAssistant
{
    private const string CityPlaceholder = "城市";
    private const string Sunny = "晴";

    /// <summary>
    /// The order is a ranking, because GetBriefWeather takes the first word that the weather text
    /// contains: "多云转雨" gives "雨", not "多云".
    /// </summary>
    private static readonly string[] BriefWeathers = ["雪", "雨", "多云", "阴", Sunny];

    /// <summary>
    /// Built once per instance, with the placeholder left in for UpdateInfo to replace by the
    /// escaped city.
    /// </summary>
    private readonly string api =
        $"{ServiceSettings.Current.WeatherUrl}telematics/v3/weather?location={CityPlaceholder}"
        + $"&ak={ServiceSettings.Current.WeatherAccessKey}";

    private Component mono = null!;
    private string city = "";
    private string highT = "";
    private string lowT = "";
    private string currT = "";
    private string week = "";

    public string Weather { get; private set; } = "";
    public string HighTempreture => highT;
    public string LowTempreture => lowT;
    public string CurrTempreture => currT;
    public string Week => week;
    public string Wind { get; private set; } = "";
    public string YMD { get; private set; } = "";
    public string PM25 { get; private set; } = "";
    public string Ultraviolet { get; private set; } = "";
    public string UltravioletTip { get; private set; } = "";
    public string ColdTip { get; private set; } = "";

    public void Init(string city, Component mono, Action? callback)
    {
        (this.city, this.mono) = (city, mono);
        UpdateInfo(callback);
    }

    /// <summary>The callback runs only if the whole answer could be read.</summary>
    public void UpdateInfo(Action? callback)
    {
        Transfer.Get(api.Replace(CityPlaceholder, Uri.EscapeDataString(city))).ReportWhenDone(mono, Read, error => MyLog.LogError(error));

        void Read(Received answer)
        {
            MyLog.Log(answer.Text);
            Analysis(answer.Text);
            callback?.Invoke();
        }
    }

    /// <summary>
    /// A text with none of the words, such as "雾", counts as sunny.
    /// </summary>
    public string GetBriefWeather() => Array.Find(BriefWeathers, Weather.Contains) ?? Sunny;

    /// <summary>
    /// Needs a report to have been read, since int.Parse throws unless PM25 holds a whole number.
    /// The limits are tried from the top, so 75 fails the first and gives "良好".
    /// </summary>
    public string GetAQIDensity() => int.Parse(PM25) switch
    {
        <= 50 => "优",
        <= 100 => "良好",
        <= 200 => "轻度污染",
        <= 300 => "中度污染",
        _ => "重度污染",
    };

    private static XElement Child(XElement parent, string name) => parent.Element(name) ?? throw Lacks(name);

    private static InvalidDataException Lacks(string name) => new($"The weather report has no {name}.");

    private static string Logged(string label, string value)
    {
        MyLog.Log(label + value);
        return value;
    }

    /// <summary>The index is a flat run of entries: the n-th title goes with the n-th of every other element.</summary>
    private static string Advice(XElement index, string title, string name)
    {
        // A missing title gives -1, for which ElementAtOrDefault returns null, so it ends in the
        // same exception as a missing entry.
        int place = index.Descendants("title").Select(entry => entry.Value).ToList().IndexOf(title);
        return index.Descendants(name).ElementAtOrDefault(place)?.Value ?? throw Lacks(title);
    }

    private void Analysis(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        var root = XElement.Load(reader);
        var results = Child(root, "results");
        YMD = Logged("YMD : ", Child(root, "date").Value);
        ReadToday(Child(results, "weather_data"));
        PM25 = Logged("pm25: ", Child(results, "pm25").Value);

        var index = Child(results, "index");
        Ultraviolet = Logged("Ultraviolet: ", Advice(index, "紫外线强度", "zs"));
        UltravioletTip = Logged("UltravioletTip: ", Advice(index, "紫外线强度", "des"));
        ColdTip = Logged("ColdTip: ", Advice(index, "感冒", "des"));
    }

    /// <summary>The date reads like "周六 05月06日 (实时：21℃)", and the temperature like "25 ~ 14℃".</summary>
    private void ReadToday(XElement today)
    {
        string[] date = Child(today, "date").Value.Split(' ');
        // Drops the first character, so "周六" is kept as "六".
        week = Logged("Week: ", date[0][1..]);
        // Keeps what lies between the full-width colon and the last two characters: "(实时：21℃)"
        // gives "21".
        currT = Logged("CurrT: ", date[2][(date[2].IndexOf('：') + 1)..^2]);
        Weather = Logged("Weather: ", Child(today, "weather").Value);
        Wind = Logged("wind: ", Child(today, "wind").Value);

        // Once the degree sign is cut off, "25 ~ 14" splits into "25", two empty pieces and "14",
        // which is why the second number is at place 3.
        string[] range = Child(today, "temperature").Value[..^1].Split(' ', '~');
        var (first, second) = (int.Parse(range[0]), int.Parse(range[3]));
        // Max and Min sort the pair, so the report may name either temperature first.
        highT = Logged("HighTempreture: ", $"{Math.Max(first, second)}");
        lowT = Logged("LowTempreture: ", $"{Math.Min(first, second)}");
    }
}

using Wendle.Engine.Net;
using Wendle.Engine.UI;
using Wendle.Framework.Core;
using Wendle.Framework.Native;
using Wendle.Framework.Util;

namespace Wendle.Framework.Log;

/// <summary>An on-screen panel of frame rate, time scale, device and battery. At quit it uploads a trace that has errors.</summary>
public sealed class GameDebugger : Component
{
    private const float timerInerval = 0.5f;
    private const int fontSize = 25;
    private const int FiguresFontSize = 19;
    private const float Gap = 4;

    private static readonly Vector2 ReportSize = new(500, 200);

    private DebugOverlay overlay = null!;
    private bool isOpenDebug;
    private bool isOpenSystemInfo;
    private bool isOpenAndroidBattery;
    private string fpsString = "";
    private string msString = "";
    private int fpsCount;
    private double lastTime;
    private float androidE;
    private float guiw;
    private float guih;

    private string openDebugString => isOpenDebug ? "关闭调试" : "打开调试";

    private string openSystemString => isOpenSystemInfo ? "关闭系统信息" : "打开系统信息";

    private string openBatteryString => isOpenAndroidBattery ? "关闭电流信息" : "打开电流信息";

    public static async Task UploadLog(string folderName, string fileName, string text)
    {
        var upload = await Transfer.Put($"{ServiceSettings.Current.LogServerUrl}{folderName}/{fileName}", text);
        if (upload.Error is { } error)
            Engine.Log.Error($"上传日志:{error}");
    }

    protected override void OnStart()
    {
        float scale = DeviceData.ScreenHeight / 1920f;
        (guiw, guih) = (280 * scale, 60 * scale);
        overlay = Node.GetOrAdd<DebugOverlay>();
        GameManager.OnGameQuit += UploadTrace;
    }

    protected override void OnFrame()
    {
        if (Button(0, openDebugString))
            (isOpenDebug, fpsCount, lastTime) = (!isOpenDebug, 0, Clock.RealTime);
        if (!isOpenDebug)
            return;

        CountFrame();
        overlay.Box(Row(1), RichString.Size($"MS:{msString} FPS:{fpsString} TimeScale:{Clock.Scale}", FiguresFontSize));
        if (Button(2, "加速:x2"))
            Clock.Scale *= 2;
        if (Button(3, "减速:/2"))
            Clock.Scale /= 2;

        isOpenSystemInfo ^= Button(4, openSystemString);
        isOpenAndroidBattery ^= Button(5, openBatteryString);
        if (isOpenSystemInfo)
            overlay.TextArea(ReportPlace(0), DeviceData.SystemInfoData);
        if (isOpenAndroidBattery)
            overlay.TextArea(ReportPlace(1), RichString.Size(BatteryReport(), FiguresFontSize));
    }

    protected override void OnDestroy() => GameManager.OnGameQuit -= UploadTrace;

    private static void UploadTrace()
    {
        if (AppConfig.Config is not { LogEnable: true, DebugTrace: true } config)
            return;

        MyLog.CloseDebugTrace();
        if (MyLog.LogTrace is { } trace && trace.LogData.Errors + trace.LogData.Exceptions > 0)
            _ = UploadLog(config.GameName, Path.GetFileName(trace.LogFilePath), File.ReadAllText(trace.LogFilePath));
    }

    private static Rect ReportPlace(int index) => new(new Vector2(Screen.Width - ReportSize.X, index * ReportSize.Y), ReportSize);

    private Rect Row(int index) => new(Gap, Gap + (index * (guih + Gap)), guiw, guih);

    private bool Button(int row, string label) => overlay.Button(Row(row), RichString.Size(label, fontSize));

    private void CountFrame()
    {
        fpsCount++;
        if (Clock.RealTime - lastTime < timerInerval)
            return;

        (fpsString, msString) = ($"{fpsCount / timerInerval:F0}", $"{timerInerval * 1000 / fpsCount:F2}");
        (fpsCount, lastTime) = (0, Clock.RealTime);
        if (isOpenAndroidBattery)
            androidE = AndoirdPower.electricity;
    }

    private string BatteryReport()
    {
        var (capacity, voltage) = (AndoirdPower.capacity, AndoirdPower.voltage);
        float hours = androidE == 0 ? 0 : capacity / androidE;
        return $"电池总容量{capacity}毫安,电压{voltage}伏\n实时电流{androidE}毫安,实时功率{(int)(androidE * voltage)},满电量能玩{hours:F2}小时";
    }
}

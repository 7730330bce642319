using Wendle.Engine.Phone;

namespace Wendle.Framework.Native;

/// <summary>The battery's figures, from Android's system services. Elsewhere they are all 0.</summary>
public static class AndoirdPower
{
    private const int ChargeCounter = 1;
    private const int ChargePercent = 4;

    /// <summary>The battery property that is the current flowing now.</summary>
    private const int PARAM_BATTERY = 2;

    /// <summary>Some phones report milli-units and others micro-units; a figure from here up is taken to be the latter.</summary>
    private const float MicroUnitsFrom = 10000;

    /// <summary>The current that flows now, in mA.</summary>
    public static float electricity => ToMA(AppLocal<Battery>.Value.Read(PARAM_BATTERY));

    /// <summary>In volts, as first read.</summary>
    public static float voltage => AppLocal<Battery>.Value.Volts;

    /// <summary>Of the full battery, in mAh, as first read.</summary>
    public static int capacity => AppLocal<Battery>.Value.Capacity;

    public static float ToMA(float value) => value < MicroUnitsFrom ? value : value / 1000;

    private sealed class Battery : IDisposable
    {
        private readonly IAndroidObject? manager;

        public Battery()
        {
            if (App.Current.Host.Android is not { } android)
                return;

            using var activity = android.OpenActivity();
            manager = activity.Call<IAndroidObject>("getSystemService", "batterymanager");
            int percent = Read(ChargePercent);
            Capacity = percent > 0 ? (int)(ToMA(Read(ChargeCounter)) * 100 / percent) : 0;

            using var filter = android.Construct("android.content.IntentFilter", "android.intent.action.BATTERY_CHANGED");
            using var broadcast = activity.Call<IAndroidObject?>("registerReceiver", null, filter);
            Volts = (broadcast?.Call<int>("getIntExtra", "voltage", 0) ?? 0) / 1000f;
        }

        public int Capacity { get; }

        public float Volts { get; }

        public int Read(int property) => manager?.Call<int>("getIntProperty", property) ?? 0;

        public void Dispose() => manager?.Dispose();
    }
}

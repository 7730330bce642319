using Wendle.Engine.Hosting;

namespace Wendle.Framework.Util;

/// <summary>Tells whether there is a network.</summary>
public static class VantNetWorkUtility
{
    public static Reachability CheckNetWork() => App.Current.Host.Reachability;
}

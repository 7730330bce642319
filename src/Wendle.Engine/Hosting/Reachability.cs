namespace Wendle.Engine.Hosting;

/// <summary>How the device is connected to a network.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

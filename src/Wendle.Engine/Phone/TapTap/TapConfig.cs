namespace Wendle.Engine.Phone;

/// <summary>What the TapTap services are started with.</summary>
public sealed record TapConfig(string ClientId, string ClientToken, string ServerUrl, bool IsMainlandChina, bool UsesAnalytics)
{
    /// <summary>Leaves the token out, so that it cannot reach a log.</summary>
    public override string ToString() => $"{ClientId} at {ServerUrl}";
}

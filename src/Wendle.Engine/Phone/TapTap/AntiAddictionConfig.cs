namespace Wendle.Engine.Phone;

/// <summary>Which game the anti-addiction kit guards, and how.</summary>
public sealed record AntiAddictionConfig(string GameId, bool UsesTimeLimit, bool UsesPaymentLimit, bool ShowsSwitchAccount);

namespace Wendle.Sdk.Publisher.Samples;

/// <summary>Keeps the sample's shared node across scene loads.</summary>
public sealed class Helper : SoleSurvivor<Helper>;

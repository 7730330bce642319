namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A simulated banner.</summary>
public sealed class UiCanvas_Banner() : SimulatedPanel(ClientEventType.OpenBanner, ClientEventType.HiddenBanner);

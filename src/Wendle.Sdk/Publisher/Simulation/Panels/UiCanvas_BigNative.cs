namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>A simulated big native advert.</summary>
public sealed class UiCanvas_BigNative() : SimulatedPanel(ClientEventType.OpenBigNative, ClientEventType.HidenBigNative);

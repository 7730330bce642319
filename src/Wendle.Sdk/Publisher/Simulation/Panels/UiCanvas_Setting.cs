namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>The simulation's settings panel.</summary>
public sealed class UiCanvas_Setting() : SimulatedPanel(ClientEventType.OpenSettingPanel);

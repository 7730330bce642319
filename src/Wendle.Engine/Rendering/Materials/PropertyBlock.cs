namespace Wendle.Engine.Rendering;

/// <summary>Values that one drawable uses in place of its material's, leaving the material as it is.</summary>
public sealed class PropertyBlock : ParameterSet;

namespace Wendle.Framework.Core;

/// <summary>Marks a text as one to be translated. It does nothing itself.</summary>
public sealed class LocalizationText : Component;

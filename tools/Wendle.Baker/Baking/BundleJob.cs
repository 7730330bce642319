using Wendle.Engine.Assets;

namespace Wendle.Baker.Baking;

/// <summary>A bundle, a text that changes whenever its contents would, and the work of filling it.</summary>
public sealed record BundleJob(string Name, string Fingerprint, Action<BundleWriter> Fill);

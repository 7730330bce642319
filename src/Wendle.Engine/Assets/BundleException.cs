namespace Wendle.Engine.Assets;

/// <summary>A bundle file is missing, damaged, or locked with another key.</summary>
public sealed class BundleException(string path, string reason, Exception? cause = null)
    : IOException($"The bundle {path} {reason}.", cause);

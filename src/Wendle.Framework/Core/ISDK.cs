namespace Wendle.Framework.Core;

/// <summary>The wrapper of an outside party's SDK.</summary>
public interface ISDK
{
    /// <summary>Set when the SDK is ready, in <see cref="Init"/> or later.</summary>
    bool IsInit { get; set; }

    void Init();
}

namespace Wendle.Framework.Core;

/// <summary>A service of the framework.</summary>
public interface IManager
{
    /// <summary>Set when the service is ready, in <see cref="Init"/> or later.</summary>
    bool IsInit { get; set; }

    void Init();
}

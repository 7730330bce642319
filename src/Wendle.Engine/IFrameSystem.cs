namespace Wendle.Engine;

/// <summary>A service that is stepped every frame from its first use through <see cref="AppLocal{T}"/> on.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step();
}

namespace Wendle.Engine.Phone;

/// <summary>A camera of the device.</summary>
public interface IDeviceCamera
{
    string Name { get; }

    bool IsPlaying { get; }

    /// <summary>Opens the camera as near to that size as it can. The texture follows what it sees for as long as it plays.</summary>
    Texture Open(Int2 size);

    void Play();

    void Pause();

    void Stop();
}

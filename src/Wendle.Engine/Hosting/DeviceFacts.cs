using System.Runtime.InteropServices;
using Wendle.Engine.Assets;

namespace Wendle.Engine.Hosting;

/// <summary>What the device is.</summary>
public sealed record DeviceFacts(Platform Platform)
{
    private const string Unknown = "Unknown";

    public string Name { get; init; } = Unknown;

    public string Model { get; init; } = Unknown;

    /// <summary>The same at every start on one device.</summary>
    public string Id { get; init; } = Unknown;

    public string OperatingSystem { get; init; } = Unknown;

    public string Processor { get; init; } = Unknown;

    /// <summary>The user's language as a tag, such as "zh-CN" or "en".</summary>
    public string Language { get; init; } = "en";

    public bool HasTouchScreen { get; init; }

    public string GraphicsDevice { get; init; } = "Skia";

    public string GraphicsInterface { get; init; } = "Software";

    /// <summary>The compressed texture formats that the graphics device reads. Drawing in software uses none.</summary>
    public IReadOnlyCollection<string> TextureFormats { get; init; } = [];

    /// <summary>All that can be told about a desktop computer without asking its window system.</summary>
    public static DeviceFacts OfThisComputer() => new(DesktopPlatform)
    {
        Name = Environment.MachineName,
        Model = RuntimeInformation.RuntimeIdentifier,
        Id = ContentHash.Of(Environment.MachineName).ToString(),
        OperatingSystem = RuntimeInformation.OSDescription,
        Processor = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores",
    };

    private static Platform DesktopPlatform =>
        System.OperatingSystem.IsWindows() ? Platform.Windows : System.OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;
}

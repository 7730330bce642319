using Wendle.Engine.Assets;
using Wendle.Engine.Audio;
using Wendle.Engine.Hosting;
using Wendle.Framework.Audio;
using Wendle.Framework.Core;

namespace Wendle.Testing;

/// <summary>The files of an installed game: the shipped settings, which a test may change, and the few bundles that it needs.</summary>
public sealed class Installation
{
    /// <summary>Has the audio mixer and nothing else.</summary>
    public Installation() =>
        Bundle("audios/audiomixer").Add<MixerAsset>("AudioMixer", MixerAsset.ToBytes(Enum.GetNames<AudioManager.MixerGroup>()));

    public AppConfigScriptObject Config { get; } = Shipped<AppConfigScriptObject>("AppConfig.json");

    public ServiceSettings Services { get; } = Shipped<ServiceSettings>(ServiceSettings.FileName);

    /// <summary>What each bundle needs, by full name.</summary>
    public Dictionary<string, string[]> Dependencies { get; } = [];

    private Dictionary<string, BundleWriter> Bundles { get; } = [];

    /// <summary>The bundle of a full name, such as "datas/datas", to add assets to.</summary>
    public BundleWriter Bundle(string fullName) =>
        Bundles.TryGetValue(fullName, out var known) ? known : Bundles[fullName] = new BundleWriter();

    /// <summary>Adds a sound that holds half of full scale for its whole length.</summary>
    public Installation WithSound(string cue, float seconds = 1)
    {
        string[] names = cue.Split('/');
        short[] samples = [.. Enumerable.Repeat((short)(1 << 14), (int)(seconds * SoundClip.SampleRate))];
        Bundle("audios/" + names[0]).Add<SoundClip>(names[1], SoundClip.ToBytes(1, samples));
        return this;
    }

    /// <summary>The bytes of every file of the bundle folder, the manifest's too, by name.</summary>
    public Dictionary<string, byte[]> BundleFiles()
    {
        var manifest = new BundleManifest(Bundles.Keys.ToDictionary(name => name, name => Dependencies.GetValueOrDefault(name, [])));
        var manifestBundle = new BundleWriter().Add<BundleManifest>(BundleManifest.AssetName, manifest.ToBytes());
        return Bundles.Append(new(Config.AssetBundleManifestName, manifestBundle))
            .ToDictionary(bundle => bundle.Key, bundle => bundle.Value.ToBytes(Config.AssetBundleEncryptKey));
    }

    /// <summary>Writes the settings and the bundles into the read-only folder.</summary>
    public void WriteTo(AppFolders folders)
    {
        WriteSettingsTo(folders);
        foreach (var (name, bytes) in BundleFiles())
        {
            var file = new FileInfo($"{folders.ReadOnly}/{Config.AssetBundleManifestName}/{name}");
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }

    public void WriteSettingsTo(AppFolders folders)
    {
        File.WriteAllText($"{folders.ReadOnly}/AppConfig.json", Config.ToJson());
        File.WriteAllText($"{folders.ReadOnly}/{ServiceSettings.FileName}", VantJsonUtility.ToJsonArray(Services));
    }

    private static T Shipped<T>(string fileName)
    {
        using var reader = new StreamReader(typeof(Installation).Assembly.GetManifestResourceStream(fileName)!);
        return VantJsonUtility.FormJson<T>(reader.ReadToEnd());
    }
}

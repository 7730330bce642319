using Wendle.Engine.Audio;
using Wendle.Engine.Drawings;

namespace Wendle.Engine.Assets;

/// <summary>The kinds of asset that a bundle can hold. To add one, add a line that says how it is made from its bytes.</summary>
internal static class AssetKinds
{
    private static readonly Kind[] All =
    [
        Of((_, name, bytes) => new DataAsset(name, bytes)),
        Of((_, _, bytes) => BundleManifest.FromBytes(bytes)),
        Of((_, name, bytes) => SoundClip.FromBytes(name, bytes)),
        Of((_, _, bytes) => MixerAsset.FromBytes(bytes)),
        Of((_, _, bytes) => SpriteForm.AtlasFromBytes(bytes)),
        Of((_, name, bytes) => Drawing.FromBytes(name, bytes)),
        Of((_, name, bytes) => new StoryAnimation(Drawing.FromBytes(name, bytes))),
    ];

    public delegate T Reader<out T>(Bundle bundle, string name, byte[] bytes);

    public static Kind? Find(string name) => Array.Find(All, kind => kind.Type.Name == name);

    private static Kind Of<T>(Reader<T> read) where T : class => new(typeof(T), read);

    public sealed record Kind(Type Type, Reader<object> Read);
}

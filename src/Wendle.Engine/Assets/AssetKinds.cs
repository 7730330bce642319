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
        Of((_, name, bytes) => SoundClip.FromBytes(name, bytes)) with { ReadLater = SoundClip.FromPiece, LaterFrom = SoundClip.HeldUpTo },
        Of((_, _, bytes) => MixerAsset.FromBytes(bytes)),
        Of((piece, _, bytes) => SpriteForm.AtlasFromBytes(bytes, piece())),
        Of((piece, name, bytes) => Drawing.FromBytes(name, bytes, piece())),
        Of((piece, name, bytes) => new StoryAnimation(Drawing.FromBytes(name, bytes, piece()))),
    ];

    /// <summary>
    /// Makes an asset from its bytes. One that reads more of them later, as pictures do when they are drawn again, may keep the
    /// piece of the bundle that they lie in, where there is one: a locked bundle's are held deciphered.
    /// </summary>
    public delegate T Reader<out T>(Func<BundlePiece?> piece, string name, byte[] bytes);

    /// <summary>Makes an asset whose bytes stay in the bundle's file, and which then owns the piece.</summary>
    public delegate object LaterReader(string name, BundlePiece piece);

    public static Kind? Find(string name) => Array.Find(All, kind => kind.Type.Name == name);

    private static Kind Of<T>(Reader<T> read) where T : class => new(typeof(T), read);

    /// <summary>A kind of asset, and, for one that can be read as it is used, how to make it and from what length.</summary>
    public sealed record Kind(Type Type, Reader<object> Read)
    {
        public LaterReader? ReadLater { get; init; }

        public int LaterFrom { get; init; } = int.MaxValue;
    }
}

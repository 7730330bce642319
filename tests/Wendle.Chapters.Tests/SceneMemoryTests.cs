/*
 * Compares what is held in memory when chapter one is first entered with what is held when it is
 * entered again by way of chapter two and the title screen. Loaded listens to each step of the
 * game and notes the assets of the open bundles through weak references, so that watching does not
 * keep them alive. Held then collects garbage and sums up the survivors in a Holding, and the test
 * compares two of these.
 */
using System.Runtime.CompilerServices;
using Wendle.Engine.Audio;
using Wendle.Engine.Drawings;
using Wendle.Playing.Walkthroughs;

namespace Wendle.Chapters.Tests;

/// <summary>What the game holds as it goes from scene to scene: each scene must give back what it loaded when it is left.</summary>
public sealed class SceneMemoryTests
{
    [Fact]
    public void A_scene_that_is_left_gives_back_what_it_loaded_so_chapter_one_entered_again_holds_no_more_than_the_first_time()
    {
        using var game = new GameRun();
        // Created before the game starts, so that steps are watched from the beginning.
        var loaded = new Loaded(game);
        game.Player.StartGame();
        Every.Walkthrough(game, BuildIndex.Prologue)!.Finish();
        // Both counts are taken after the chapter has settled, so that they compare like with
        // like.
        game.Player.Settle();
        var first = loaded.Held();

        // Chapter one's end leads into chapter two, which is left for the title screen by its own menu.
        Every.Walkthrough(game, BuildIndex.FirstChapter)!.Finish();
        game.RunUntil(() => Player.IsInChapter && Scenes.Active.Index == BuildIndex.FirstChapter + 1, what: "chapter two");
        game.Player.Settle();
        game.Player.Tap("settings/open");
        game.Run(0.2f);
        game.Player.Tap("settings/title");
        game.Run(0.3f);
        game.Player.Tap("confirm/window/confirm");
        game.RunUntil(() => Scenes.Active.Index == BuildIndex.Launch, what: "the title screen");
        game.Run(0.6f);
        game.Player.Tap("clear");
        game.Player.Tap("confirm/window/confirm");
        game.Player.Tap("chapter-1");
        game.RunUntil(() => Player.IsInChapter, what: "chapter one");
        game.Player.Settle();
        var again = loaded.Held();

        Assert.Equal(BuildIndex.FirstChapter, Scenes.Active.Index);
        Assert.Empty(again.FromClosedBundles);
        Assert.Equal(first.OpenBundles, again.OpenBundles);
        Assert.InRange(again.SoundBytes, 0, first.SoundBytes);
        // Pictures may grow by a tenth, so 100 million bytes at first allow 110 million later;
        // sounds may not grow at all.
        Assert.InRange(again.PictureBytes, 0, first.PictureBytes * 1.1);
    }

    /// <summary>Every asset that a bundle has read, remembered without keeping it.</summary>
    private sealed class Loaded
    {
        /// <summary>
        /// Recognises an asset by reference and holds it weakly. An ordinary set would keep each
        /// asset alive and spoil the measurement.
        /// </summary>
        private readonly ConditionalWeakTable<object, string> known = [];
        private readonly List<(WeakReference Asset, string Bundle)> assets = [];

        public Loaded(GameRun game) => game.Stepped += (_, _) => Note();

        /// <summary>After a full collection, so that only what something still refers to is counted.</summary>
        public Holding Held()
        {
            // The first collection finds objects with finalizers, the wait lets those run, and the
            // second collection reclaims what they had kept.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var open = GameManager.AssetMgr.ResABLoader.OpenBundles;
            var alive = assets.Select(entry => (Asset: entry.Asset.Target, entry.Bundle)).Where(entry => entry.Asset is not null).ToList();
            // A living asset whose bundle is no longer open counts as left behind and is listed by
            // bundle and type. Textures are made distinct before summing, because several layers
            // or sprites can share one, which would otherwise be counted repeatedly.
            return new Holding(
                [.. open.Keys.Order()],
                [.. alive.Where(entry => !open.ContainsKey(entry.Bundle)).Select(entry => $"{entry.Bundle} {entry.Asset!.GetType().Name}").Distinct()],
                alive.Sum(entry => entry.Asset is SoundClip clip ? clip.HeldBytes : 0),
                alive.SelectMany(entry => Textures(entry.Asset)).Distinct().Sum(texture => texture.DecodedBytes + texture.EncodedBytes));
        }

        /// <summary>
        /// Runs at each step, because a bundle's assets can only be noted while it is open. An
        /// asset keeps the bundle name under which it was first seen.
        /// </summary>
        private void Note()
        {
            if (!GameManager.AssetMgr.IsInit)
                return;
            foreach (var (name, bundle) in GameManager.AssetMgr.ResABLoader.OpenBundles)
            {
                foreach (var asset in bundle.LoadedAssets)
                {
                    if (known.TryAdd(asset, name))
                        assets.Add((new WeakReference(asset), name));
                }
            }
        }

        /// <summary>
        /// Reaches the textures behind a drawing's nested layers or an atlas's sprites; layers
        /// without a sprite are dropped by OfType, and other assets yield none.
        /// </summary>
        private static IEnumerable<Texture> Textures(object? asset) => asset switch
        {
            Drawing drawing => drawing.Layers.SelectMany(layer => layer.SelfAndDescendants()).Select(layer => layer.Sprite?.Texture).OfType<Texture>(),
            SpriteAtlas atlas => atlas.Sprites.Select(sprite => sprite.Texture),
            _ => [],
        };
    }

    private sealed record Holding(string[] OpenBundles, string[] FromClosedBundles, long SoundBytes, long PictureBytes);
}

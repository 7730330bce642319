using Wendle.Chapters.Five;

namespace Wendle.Playing.Walkthroughs;

public sealed partial class FiveWalkthrough
{
    private const int River = 2, Shrine = 3;
    private const int Falls = 0, Tree = 1, Bridge = 2;
    private const int Court = 1, Altar = 2;

    /// <summary>A tuft that stands this high has risen to show what is under it.</summary>
    private const float Risen = 1.5f;

    /// <summary>The characters that the hollows behind the waterfall are cut to, by the names of their layers.</summary>
    private static readonly (string Name, ItemId Item)[] Words =
        [("sheng", Item.WordSheng), ("cai", Item.WordCai), ("gan", Item.WordGan), ("fang", Item.WordFang)];

    /// <summary>The characters that fit no hollow.</summary>
    private static readonly ItemId[] Strays = [Item.WordShan, Item.WordShui];

    /// <summary>
    /// The river, from the word tree to the crossing, then the shrine's court as far as the two jade stones. It begins once the
    /// last photograph has opened the memory onto the river: no door leads there from the home.
    /// </summary>
    public void PlayTheRiver()
    {
        if (SceneCtrl.Ins.SceneIndex.X < River)
            return;

        OpenTheMountain();
        CallTheRiverGod();
        CrossTheBridge();
        DrawTheSword();
        FreeTheMonkeysJade();
        FindTheGrassJade();
    }

    private void OpenTheMountain()
    {
        Take(Item.WordPole, "word-pole", River, Tree);
        foreach (var (name, item) in Words)
        {
            Step($"Hook {name} off the tree", () => Found(item) || IsDone($"word-spot-{name}"), () =>
            {
                GoTo(River, Tree);
                Player.Drag(Item.WordPole, onto: $"word-{name}");
            });
        }

        foreach (var (name, item) in Words)
            FitWord(name, item);
        Take(Item.BridgeHandle, "bridge-handle", River, Falls);
    }

    /// <summary>Puts a character in its hollow, hooking it down again first if the water took it.</summary>
    private void FitWord(string name, ItemId item) => Step($"Use the word-spot-{name}", () => IsDone($"word-spot-{name}"), () =>
    {
        if (!Holds(item))
        {
            // Four in the bag already: the water takes those that have no hollow left to fill.
            GoTo(River, Falls);
            foreach (var stray in Strays.Concat(Words.Where(word => IsDone($"word-spot-{word.Name}")).Select(word => word.Item)).Where(Holds))
            {
                Player.Drag(stray, onto: $"word-spot-{name}");
                Player.Settle();
            }

            GoTo(River, Tree);
            Game.RunUntil(() => Sight.Shows($"word-{name}"), seconds: 11, what: $"the word {name} to grow again");
            Player.Drag(Item.WordPole, onto: $"word-{name}");
            Player.Settle();
        }

        GoTo(River, Falls);
        Player.Drag(item, onto: $"word-spot-{name}");
    });

    private void CallTheRiverGod()
    {
        Drop(Item.BridgeHandle, "bridge-socket", River, Bridge);
        Step("Turn the switch", () => StoryCtrl.Ins.IsPlayEndStory(Story.BridgeHalfDown), () =>
        {
            GoTo(River, Bridge);
            Player.Tap("bridge-switch");
        });
        Step("Answer the river god", () => Found(Item.GoldenAxe), () =>
        {
            // He asks twice before the axes are offered.
            Player.Wait(11.5f);
            Look("The river god's axes");
            Player.Tap("axe-button-silver");
        });
    }

    private void CrossTheBridge()
    {
        ItemId[] axes = [Item.GoldenAxe, Item.SilverAxe, Item.IronAxe];
        for (int vine = 1; vine <= axes.Length; vine++)
        {
            // Any axe cuts any vine: the one to hand.
            string target = $"vine-{vine}";
            Step($"Use the {target}", () => IsDone(target), () =>
            {
                GoTo(River, Bridge);
                Player.Drag(axes.First(Holds), onto: target);
            });
        }
        Step("Cross the bridge", () => SceneCtrl.Ins.SceneIndex.X == Shrine, () =>
        {
            GoTo(River, Bridge);
            Player.Tap("crossing");
        });
    }

    private void DrawTheSword()
    {
        Drop(Item.Scabbard, "sword-stone", Shrine, Court);
        Step("Paint the peach", () => Found(Item.Peach), () =>
        {
            GoTo(Shrine, Altar);
            Player.Tap("peach-focus");
            Player.Settle();
            Look("The paper, close");
            Player.Rub("peach", rowSpacing: 30);
        });
    }

    private void FreeTheMonkeysJade()
    {
        Drop(Item.Peach, "monkey", Shrine, Court);
        Take(Item.MonkeyJade, "monkey-jade", Shrine, Court);
    }

    private void FindTheGrassJade() => Step("Follow the jade through the grass", () => Found(Item.GrassJade), () =>
    {
        GoTo(Shrine, Court);
        Player.Tap("grass-focus");
        if (Skips)
        {
            Player.Tap("Skip/skip");
            return;
        }

        // Played as the eye does: the tuft that rises over the jade is kept in sight through the swaps, then pulled.
        var tufts = Enumerable.Range(1, 4).Select(i => Sight.Named($"grass-{i}").Single()).ToArray();
        Node? jade = null;
        Game.RunUntil(() => (jade = tufts.FirstOrDefault(tuft => tuft.LocalPosition.Y > Risen)) is not null, seconds: 4, what: "the jade shown");
        Look("The jade goes under a tuft");
        Game.RunUntil(() => tufts.All(tuft => tuft.Get<ObjClick>()!.interactable), seconds: 15, what: "the shuffle");
        Look("The tufts shuffled");
        Player.Tap(jade!.Path);
    });
}

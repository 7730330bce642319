/*
 * Plays chapter four to its end through taps, drags and swipes. Solve runs its stages in a fixed
 * order because items gained in one are spent in later ones: the azurite from the lantern stage
 * goes on the mural, and the bronze key from the cabinet stage opens the way in MendTheHeart. Each
 * step pairs a condition that tells whether it is done with the actions meant to bring that about.
 * Where a puzzle can be skipped, Skips chooses between its skip button and a real solution, which
 * is either a fixed list of drags or, for the strips and the rockery, worked out from the puzzle's
 * present state.
 */
using Wendle.Chapters.Four;
using Wendle.Chapters.Four.Puzzles;
using Wendle.Game.Puzzles.Grids;

namespace Wendle.Playing.Walkthroughs;

/// <summary>The solution of chapter four.</summary>
public sealed class FourWalkthrough(GameRun game) : Walkthrough(game, BuildIndex.FirstChapter + 3)
{
    /// <summary>
    /// The first line numbers the rooms, the second the walls of Before and the third the walls of
    /// Inside. The wall numbers overlap, so a wall means something only together with its own room:
    /// 1 is Garden in Before but WordWall in Inside.
    /// </summary>
    private const int Before = 0, Inside = 1;
    private const int Hall = 0, Garden = 1, Rockery = 2;
    private const int Well = 0, WordWall = 1, Pavilion = 2;

    /// <summary>
    /// Each sign names both a stone and the seat it belongs on, so one list gives the two ends of
    /// each drag in OpenTheDragon.
    /// </summary>
    private static readonly string[] Zodiac = ["rat", "ox", "tiger", "rabbit", "snake", "horse"];

    /// <summary>
    /// Looked up at each use, so it follows the current scene manager. The cast throws while
    /// another scene's manager is in place.
    /// </summary>
    private static SceneManager_Fourth Temple => (SceneManager_Fourth)SceneManagerBase.Ins;

    protected override void Solve()
    {
        LightTheLantern();
        RunTheSpring();
        ColourTheMural();
        GrowTheFlower();
        OpenTheDragon();
        HearTheElderSister();
        BringColour();
        BringSweetness();
        BringScent();
        MendTheHeart();
        BringTheSistersTogether();
    }

    private void LightTheLantern()
    {
        Take(Item.WhiteCandle, "white-candle", Before, Hall);
        Take(Item.YellowCandle, "yellow-candle", Before, Garden);
        Take(Item.Sickle, "sickle", Before, Garden);
        // The sickle has a second use below, on the gourd, so it must still be in hand after the
        // rope. The red candle and the gourd are taken only after this drop.
        Drop(Item.Sickle, "rope", Before, Garden);
        Take(Item.RedCandle, "red-candle", Before, Garden);
        Take(Item.Gourd, "gourd", Before, Garden);
        foreach (var candle in new[] { Item.WhiteCandle, Item.YellowCandle, Item.RedCandle })
            Give(candle, "lantern", Before, Hall);
        Take(Item.Azurite, "azurite", Before, Hall);
        Take(Item.Seed, "lantern-seed", Before, Hall);
        // Index counts from 0 while the targets are named from 1, hence the added one.
        foreach (var (i, butterfly) in new[] { Item.PaperButterfly1, Item.PaperButterfly2, Item.PaperButterfly3 }.Index())
            Take(butterfly, $"paper-butterfly-{i + 1}", Before, Hall);
        // The gourd is cut while it is being inspected: the sickle is dragged onto the picture in
        // the item view, not onto anything in the room. Finding the ladle is the proof that the
        // cut worked.
        Step("Cut the gourd", () => Found(Item.Ladle), () =>
        {
            Player.StandBack();
            Player.Inspect(Item.Gourd);
            Player.Drag(Item.Sickle, onto: "item/picture");
        });
    }

    private void RunTheSpring()
    {
        // The malachite is taken straight after this step, and ColourTheMural then needs it
        // together with the azurite.
        Step("Lead the spring to the pool", () => Temple.jiashan.IsComplete, () =>
        {
            GoTo(Before, Rockery);
            Player.Tap("rockery-focus");
            Player.Settle();
            Look("The rockery");
            if (Skips)
                Player.Tap("Skip/skip");
            else
                SlideToTheSolution(Temple.jiashan);
        });
        Take(Item.Malachite, "malachite", Before, Rockery);
    }

    private void ColourTheMural()
    {
        Give(Item.Azurite, "temple-mural", Before, Hall);
        Give(Item.Malachite, "temple-mural", Before, Hall);
    }

    private void GrowTheFlower()
    {
        // The order is a chain: the dagger works on the pit before the seed is planted, and the
        // ladle has to be filled at the rockery before the bud can be watered back in the garden.
        Take(Item.Dagger, "dagger", Before, Garden);
        Drop(Item.Dagger, "pit", Before, Garden);
        Drop(Item.Seed, "seed-place", Before, Garden);
        Drop(Item.Ladle, "pool-water", Before, Rockery);
        Take(Item.FullLadle, "full-ladle", Before, Rockery);
        Drop(Item.FullLadle, "bud", Before, Garden);
        // Any paper butterfly settles on any place.
        ItemId[] butterflies = [Item.PaperButterfly1, Item.PaperButterfly2, Item.PaperButterfly3];
        for (int place = 1; place <= 3; place++)
        {
            // Declared inside the loop so that each step's lambdas keep their own target. A for
            // loop's variable is shared by the lambdas that capture it.
            string target = $"butterfly-place-{place}";
            Step($"Set a butterfly on the {target}", () => IsDone(target), () =>
            {
                GoTo(Before, Garden);
                // Takes the first butterfly still held, so one already placed is passed over.
                // First throws if none is left.
                Player.Drag(butterflies.First(Holds), onto: target);
            });
        }
    }

    private void OpenTheDragon()
    {
        // Holding the seal counts as well as the completed puzzle, since the seal is what the
        // stones are seated for.
        Step("Seat the zodiac stones", () => Temple.dargon.IsComplete || Found(Item.ButterflySeal), () =>
        {
            GoTo(Before, Rockery);
            Player.Tap("dragon");
            Player.Settle();
            Look("The dragon");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            foreach (string sign in Zodiac)
                Player.Drag($"stone-{sign}", $"seat-{sign}");
        });
        Take(Item.ButterflySeal, "seal", Before, Rockery, from: "dragon");
        Drop(Item.ButterflySeal, "mural-mark", Before, Hall);
    }

    private void HearTheElderSister()
    {
        FitFragment(Item.SoundFragment, "sheng");
        // From here to the end the well is the hub. A word on the inscription yields a fragment,
        // the fragment goes to the well, and what is then gathered is dropped on gift-0 to gift-7
        // in rising order across the stages.
        Give(Item.SoundFragment, "well", Inside, Well);
        Take(Item.WhiteFlower, "white-flower", Inside, Pavilion);
        Drop(Item.WhiteFlower, "gift-0", Inside, Well);
    }

    private void BringColour()
    {
        FitFragment(Item.ColourFragment, "cai");
        Give(Item.ColourFragment, "well", Inside, Well);
        Take(Item.ColourFlower1, "colour-flower-1", Inside, Pavilion);
        Drop(Item.ColourFlower1, "gift-1", Inside, Well);
        Step("Slide the cabinet's strips", () => Guizi.IsComplete, () =>
        {
            GoTo(Inside, WordWall);
            Player.Tap("cabinet-strips");
            Player.Settle();
            Look("The cabinet");
            if (Skips)
                Player.Tap("Skip/skip");
            else
                SlideStrips();
        });
        Take(Item.HoneyPot, "honey-pot", Inside, WordWall);
        // The key is not needed in this stage. It is kept for the pillar in MendTheHeart.
        Take(Item.BronzeKey, "bronze-key", Inside, WordWall);
        Drop(Item.HoneyPot, "gift-2", Inside, Well);
    }

    private void BringSweetness()
    {
        FitFragment(Item.SweetFragment, "gan");
        Give(Item.SweetFragment, "well", Inside, Well);
        Take(Item.Honey, "well-honey", Inside, Well);
        Drop(Item.Honey, "gift-3", Inside, Well);
        Take(Item.ColourFlower2, "colour-flower-2", Inside, Pavilion);
        Drop(Item.ColourFlower2, "gift-4", Inside, Well);
    }

    private void BringScent()
    {
        FitFragment(Item.ScentFragment, "fang");
        Give(Item.ScentFragment, "well", Inside, Well);
        Take(Item.ScentedFlower, "scented-flower", Inside, Pavilion);
        Drop(Item.ScentedFlower, "gift-5", Inside, Well);
    }

    private void MendTheHeart()
    {
        Drop(Item.BronzeKey, "pillar", Inside, Pavilion);
        // The ear needle stands for the whole set: finding it is taken as the sign that the case
        // is open.
        Step("Open the needle case", () => Found(Item.EarNeedle), () => Use(Item.NeedleCase));
        Step("Needle the figure", () => Found(Item.WoodenHeart), () =>
        {
            GoTo(Inside, Pavilion);
            Player.Tap("figure");
            Player.Settle();
            Look("The figure");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            (ItemId Needle, string Point)[] needles =
            [
                (Item.EarNeedle, "point-ear"), (Item.EyeNeedle, "point-eye"), (Item.MouthNeedle, "point-mouth"),
                (Item.NoseNeedle, "point-nose"), (Item.HandNeedle, "point-hand"),
            ];
            // Where tests each needle just before its drag, so needles that are not held, or have
            // already been placed, are passed over instead of failing.
            foreach (var (needle, point) in needles.Where(pair => Holds(pair.Needle)))
                Player.Drag(needle, onto: point);
        });
        Drop(Item.WoodenHeart, "gift-6", Inside, Well);
    }

    private void BringTheSistersTogether()
    {
        // This piece's name, gan3, differs from the gan of BringSweetness by its digit alone, and
        // mixing them up would drag the wrong piece.
        FitFragment(Item.FeelingFragment, "gan3");
        Give(Item.FeelingFragment, "well", Inside, Well);
        Take(Item.RealHeart, "well-heart", Inside, Well);
        Drop(Item.RealHeart, "gift-7", Inside, Well);
        Take(Item.WellSeed, "well-seed", Inside, Well);
        Step("Warm the seed", () => Found(Item.OpenSeed), () => Use(Item.WellSeed));
        Give(Item.OpenSeed, "well", Inside, Well);
    }

    /// <summary>
    /// Searches the active scene at each use. Single throws unless exactly one cabinet is there.
    /// </summary>
    private static Fourth_Guizi Guizi => Scenes.Active.GetAll<Fourth_Guizi>().Single();

    /// <summary>Drops an item on a target that takes several, so that the target is done only with the last.</summary>
    private void Give(ItemId item, string target, int room, int wall) => Step($"Give the {target} item {(int)item}", () => Used(item), () =>
    {
        GoTo(room, wall);
        Player.Drag(item, onto: target);
    });

    /// <summary>Carries the fragment whose outline fits the gap in the word into it.</summary>
    private void FitFragment(ItemId fragment, string word) => Step($"Fit the piece of {word}", () => Found(fragment), () =>
    {
        GoTo(Inside, WordWall);
        Look("The inscription");
        Player.Drag($"{word}-1", "word-gap");
    });

    /// <summary>
    /// Pairs each strip with its target offset by position and drags it until it is near, measuring
    /// again after each drag. Six tries at most keep a strip that won't settle from holding up the
    /// walkthrough for ever.
    /// </summary>
    private void SlideStrips()
    {
        foreach (var (strip, target) in Guizi.sr_shiju.Zip(Guizi.targetOffSetX))
        {
            for (int tries = 0; tries < 6 && !Fourth_Guizi.IsNear(strip.Material.TextureOffset.X, target); tries++)
            {
                float apart = Fourth_Guizi.Wrap(target - strip.Material.TextureOffset.X);
                // Offsets wrap round, so more than half a turn one way is shorter the other way:
                // 0.8 apart becomes -0.2.
                float turn = apart > 0.5f ? apart - 1 : apart;
                // One pixel of drag counts as -0.0006 of offset, so a turn of -0.2 needs about 333
                // pixels. The clamp limits a single drag: a turn of 0.3 asks for -500 pixels, gets
                // -380, and leaves about 0.07 for the next try.
                float pixels = Math.Clamp(turn / -0.0006f, -380, 380);
                var middle = Player.Find(strip.Node.Name);
                // Half the distance lies on each side of the strip's middle, which keeps a long
                // drag centred on it.
                Player.Drag(middle - new Vector2(pixels / 2, 0), middle + new Vector2(pixels / 2, 0));
                Player.Wait(0.4f);
            }
        }
    }

    /// <summary>Slides the stones back the shortest way to the layout that carries the water.</summary>
    private void SlideToTheSolution(Fourth_Jiashan rockery)
    {
        // The moves are worked out once, from the layout at the start, so they hold only while
        // nothing else moves a stone in between.
        foreach (var (block, direction) in Moves(rockery.board.Grid))
        {
            // Checked before each swipe, so no stone is pushed once the water has begun to run.
            if (rockery.IsComplete || rockery.IsFlowing)
                return;

            var by = direction switch
            {
                SwipeDirection.Up => new Vector2(0, 90),
                SwipeDirection.Down => new Vector2(0, -90),
                SwipeDirection.Left => new Vector2(-90, 0),
                _ => new Vector2(90, 0),
            };
            // Blocks count from 0 in the grid, but the stones are named from 1.
            Player.Swipe($"stone-{block + 1}", by);
            Player.Wait(0.4f);
        }
    }

    /// <summary>The slides from a layout to the solved one, found by deepening searches bounded by the blocks' distances home.</summary>
    private static List<(int Block, SwipeDirection Direction)> Moves(BlockGrid grid)
    {
        // Search changes the layout as it goes, so it works on a copy and leaves the puzzle's own
        // grid alone.
        int[] layout = [.. grid.Layout];
        List<(int, SwipeDirection)> path = [];
        // A slide moves one block by one cell, so the summed distance can never be more than the
        // slides still needed. Starting there and raising the bound by one makes the first path
        // found a shortest one. The loop has no other way out, so the layout must be solvable.
        for (int bound = Distance(grid, layout); ; bound++)
        {
            if (Search(grid, layout, 0, bound, null, path))
                return path;
        }
    }

    /// <summary>
    /// Tries slides depth first, changing layout and path in place. On success both are left as
    /// they stand, with path holding the answer; on failure each slide is undone, so the caller
    /// gets them back unchanged.
    /// </summary>
    private static bool Search(BlockGrid grid, int[] layout, int depth, int bound, int? last, List<(int, SwipeDirection)> path)
    {
        int distance = Distance(grid, layout);
        if (distance == 0)
            return true;
        // Gives up on a branch that cannot finish within the bound. With 5 slides made, 4 still
        // needed at least and a bound of 8, nothing below can succeed.
        if (depth + distance > bound)
            return false;

        int empty = Array.IndexOf(layout, -1);
        foreach (var direction in Enum.GetValues<SwipeDirection>())
        {
            // The block that slides into the empty cell comes from the cell beyond it, the other way.
            if (grid.CellAt(BlockGrid.Step(grid.PositionOf(empty), Opposite(direction))) is not { } from || layout[from] == last)
                continue;

            int block = layout[from];
            (layout[empty], layout[from]) = (block, -1);
            path.Add((block, direction));
            if (Search(grid, layout, depth + 1, bound, block, path))
                return true;
            path.RemoveAt(path.Count - 1);
            (layout[from], layout[empty]) = (block, -1);
        }

        return false;
    }

    /// <summary>
    /// Adds up, over the blocks, the columns and rows between each one and its home, the cell with
    /// the block's own number. A block two columns and one row away adds 3. The empty cell, -1, is
    /// left out, as counting it could overstate the slides needed.
    /// </summary>
    private static int Distance(BlockGrid grid, int[] layout) => layout.Index().Where(cell => cell.Item >= 0).Sum(cell =>
    {
        var (at, home) = (grid.PositionOf(cell.Index), grid.PositionOf(cell.Item));
        return Math.Abs(at.X - home.X) + Math.Abs(at.Y - home.Y);
    });

    private static SwipeDirection Opposite(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => SwipeDirection.Down,
        SwipeDirection.Down => SwipeDirection.Up,
        SwipeDirection.Left => SwipeDirection.Right,
        _ => SwipeDirection.Left,
    };
}

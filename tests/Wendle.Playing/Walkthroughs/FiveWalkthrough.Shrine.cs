/*
 * Plays the shrine end of chapter five, from the two jade stones to the jade ball laid in the
 * mirror. PlayTheShrine runs the puzzles in the order in which their items come to hand: the
 * stones and the sword are won at the river, and the eye that wept gives the ball. Each puzzle
 * goes through Step or Drop, which pass over what is already done, so play can resume part-way.
 */
using Wendle.Chapters.Five;

namespace Wendle.Playing.Walkthroughs;

public sealed partial class FiveWalkthrough
{
    /// <summary>The phoenix's parts in the order carved at the pillar's foot.</summary>
    private static readonly string[] PhoenixOrder = ["phoenix-crest", "phoenix-head", "phoenix-wing-left", "phoenix-wing-right", "phoenix-tail"];

    private static readonly string[] MaskKinds = ["red", "white", "black", "gold"];

    /// <summary>The shrine, from the jade stones to the jade mirror. It is reached only across the bridge.</summary>
    public void PlayTheShrine()
    {
        // The room is read only while the scene stands. Once it is over the guard lets the call
        // through, and Step returns before it runs a test or an action.
        if (Scenes.Active.Index == Scene && SceneCtrl.Ins.SceneIndex.X < Views.ShrineDoors.X)
            return;

        RaiseThePillar();
        WakeThePhoenix();
        MatchTheMask();
        ChooseTheEyeThatWept();
        Drop(Item.JadeBall, "jade-mirror", Views.Altar.X, Views.Altar.Y);
    }

    private void RaiseThePillar()
    {
        var (room, wall) = (Views.ShrineDoors.X, Views.ShrineDoors.Y);
        ItemId[] stones = [Item.GrassJade, Item.MonkeyJade];
        for (int socket = 1; socket <= stones.Length; socket++)
        {
            // Either stone fits either socket: the one to hand goes in.
            string target = $"jade-socket-{socket}";
            Step($"Put a jade stone in the pillar's {target}", () => IsDone(target), () =>
            {
                GoTo(room, wall);
                // With both stones in the bag, socket 1 gets the grass jade and socket 2 the
                // monkey's. With neither, First throws, and Step reports that under the step's
                // name.
                Player.Drag(stones.First(Holds), onto: target);
                Player.Wait(0.6f);
            });
        }
    }

    private void WakeThePhoenix()
    {
        Step("Press the phoenix in the pillar's order", () => Home.fifth_Bird.IsComplete && Play.IsHintComplete(Hint.PhoenixWoken), () =>
        {
            GoTo(Views.ShrineDoors.X, Views.ShrineDoors.Y);
            Player.Tap("pillar-panel");
            Player.Settle();
            Look("The order carved at the pillar's foot");
            Player.Tap("phoenix-focus");
            Player.Settle();
            Look("The phoenix, close");
            if (Skips)
            {
                Player.Tap("Skip/skip");
            }
            else
            {
                foreach (string part in PhoenixOrder)
                {
                    Player.Tap(part);
                    Player.Wait(0.8f);
                }
            }

            Player.Wait(1);
            Look("The doors opening");
        });
    }

    private void MatchTheMask()
    {
        Drop(Item.Sword, "mask", Views.ShrineDoors.X, Views.ShrineDoors.Y);
        Step("Match the mask's faces twenty times running", () => Home.fifth_UIMianju.IsComplete, () =>
        {
            GoTo(Views.ShrineDoors.X, Views.ShrineDoors.Y);
            if (!Home.fifth_UIMianju.isShow)
                Player.Tap("mask");
            Player.Wait(1.2f);
            Look("The mask game");
            if (Skips)
            {
                Player.Tap("Skip/skip");
                return;
            }

            var masks = Home.fifth_UIMianju;
            Node? last = null;
            // A target of 20 allows at most 60 beats. If the score has not got there by then, the
            // loop ends and Step fails on its own test.
            for (int beat = 0; beat < 3 * masks.targetScore && masks.Score < masks.targetScore; beat++)
            {
                var (kind, face) = MaskOnShow(last);
                Player.Tap($"mask-button-{kind}");
                // The face just answered is passed back in, so that MaskOnShow does not return it
                // again while it is still up.
                last = face;
                if (masks.Score == 10)
                    Look("Ten faces matched");
            }

            // The twentieth is counted at the next beat, and the great mask fades.
            Player.Wait(1.8f);
        });
    }

    private void ChooseTheEyeThatWept()
    {
        Step("Choose the eye that wept", () => Found(Item.JadeBall), () =>
        {
            GoTo(Views.ShrineDoors.X, Views.ShrineDoors.Y);
            Game.RunUntil(() => Home.fifth_Eye.eyeData.All(spot => spot.objClick.interactable), seconds: 3, what: "the eyes open");
            Look("The four eyes");
            Player.Tap(Sight.Named("eye-wept").Single().Parent!.Name);
            Player.Wait(1);
            Look("The jade ball rising");
            Player.Wait(1.5f);
        });
    }

    /// <summary>Waits for a face other than the last to pop up all the way, and tells its colour.</summary>
    private (string Kind, Node Face) MaskOnShow(Node? last)
    {
        (string, Node)? shown = null;
        // FirstOrDefault gives a tuple of nulls when no face matches, not a null, so the pattern
        // looks at the face inside it. Were two faces up at once, the earlier kind in MaskKinds
        // would win.
        Game.RunUntil(
            () => (shown = MaskKinds.SelectMany(kind => Sight.Named($"mask-{kind}").Select(face => (kind, face)))
                .FirstOrDefault(seen => seen.face != last && Sight.IsVisible(seen.face) && seen.face.LocalScale.X >= 1.099f)) is { Item2: not null },
            seconds: 2,
            what: "a face of the mask game");
        return shown!.Value;
    }
}

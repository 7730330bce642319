/*
 * Tests the rules a scene manager declares in OnStart, through a small manager whose handlers
 * write words into a shared list. The constructor clears that list, builds the room and adds three
 * story rows that speak the same line. The tests then play stories or use the pointer, and compare
 * the words heard or the state of the hints.
 */
using Wendle.Chapters.One;

namespace Wendle.Game.Tests.Rooms;

/// <summary>A manager that states its table, and what the base makes of it as the pointer plays.</summary>
public sealed class ManagerTableTests : IDisposable
{
    private const int OneLine = 115301;
    private const StoryId Ringing = (StoryId)1, Quiet = (StoryId)2, Leaving = (StoryId)3;

    /// <summary>
    /// Static because Steward is named as a type argument and is handed no test instance to write
    /// to. It therefore outlives a single test, and the constructor has to empty it before the
    /// manager starts.
    /// </summary>
    private static readonly List<string> Heard = [];

    private readonly Workshop shop;

    public ManagerTableTests()
    {
        Heard.Clear();
        shop = new Workshop(Workshop.Scene<Steward>((_, wall) =>
        {
            wall["a"].PickUp(Item.Coin);
            wall["b"].PickUp(Item.Hammer);
        }));
        Workshop.Rows<Table_config_story, Table_config_story.TableData>().AddRange(
        [
            new() { ID = (int)Ringing, dialogID = OneLine, eventMsg = "ring" },
            new() { ID = (int)Quiet, dialogID = OneLine },
            new() { ID = (int)Leaving, dialogID = OneLine, eventMsg = "leave" },
        ]);
    }

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_story_is_answered_by_the_first_rule_that_matches_and_a_first_visit_plays_its_story_once()
    {
        Play.Story(Ringing);
        Listen();
        shop.Player.Tap("Navigation/next");
        Listen();
        shop.Player.Tap("Navigation/previous");
        // View (0, 1) is reached for the second time here. A second "quiet", or a story still
        // playing, would mean that its first visit had counted twice.
        shop.Player.Tap("Navigation/next");

        // Ringing has a message rule and a story-end rule; the message rule is declared first, so
        // "rang" is heard and the other text is not.
        Assert.Equal(["rang", "quiet"], Heard);
        Assert.False(StoryCtrl.Ins.IsPlaying);
    }

    [Fact]
    public void A_first_arrival_completes_its_hint_and_a_save_made_before_it_did_completes_it_on_restore()
    {
        shop.Player.Tap("a");
        shop.Game.Run(1);
        Assert.True(Play.IsHintComplete(Workshop.Anywhere));

        shop.Player.Tap("b");
        // The hammer's rule waits 1 second, so a save at 0.3 s catches the item taken and its hint
        // still open.
        shop.Game.Run(0.3f);
        Play.SaveScene();
        Assert.False(Play.IsHintComplete(Workshop.InHall));
        shop.Restart();

        Assert.True(Play.IsHintComplete(Workshop.InHall));
        // One entry, although the condition is also declared at the first start: there was no coin
        // in the inventory then.
        Assert.Equal(["restored with the coin"], Heard);
    }

    [Fact]
    public void An_items_trigger_reaches_its_handler_with_the_item()
    {
        shop.Give(Item.Camera);

        shop.Player.Use(Item.Camera);

        Assert.Equal([$"used {(int)Item.Camera}"], Heard);
    }

    [Fact]
    public void Leaving_fades_to_black_and_only_then_completes_the_last_hint_and_moves_on()
    {
        var (mask, album) = (Workshop.UI.UICtrl_MaskFade.m_CG, new Album(shop.Game, "leaving"));
        album.Take("before");
        Play.Story(Leaving);
        Listen();

        album.Take("half way to black");
        // An alpha between the ends shows that the fade is under way while the hint is still open.
        // Another 0.8 s, the whole length of the fade, is then enough to finish it.
        Assert.InRange(mask.Alpha, 0.1f, 0.9f);
        Assert.False(Play.IsHintComplete(Workshop.InHall));
        shop.Game.Run(0.8f);

        Assert.Equal(BuildIndex.Prologue + 1, Saves.Scene.GetPlaySceneIndex());
        Assert.Contains(Saves.Hints.GetADTipData(1), hint => hint is { ID: (int)Workshop.InHall, IsComplete: true });
    }

    /// <summary>Taps through the line on screen.</summary>
    private void Listen()
    {
        shop.Game.Run(0.3f);
        // The first tap leaves the line on screen and the second passes it, so one tap would not
        // end the dialogue.
        shop.Player.Tap(Screen.Center);
        shop.Player.Tap(Screen.Center);
        shop.Game.RunUntil(() => !StoryCtrl.Ins.IsPlaying, seconds: 15);
    }

    private sealed class Steward : SceneManagerBase
    {
        protected override void OnStart()
        {
            base.OnStart();
            OnMessage("ring", () => Heard.Add("rang"));
            // Must stay below the message rule for the same story, since its silence is what
            // proves that the first match wins.
            OnStoryEnd(Ringing, () => Heard.Add("the story, though its message came first"));
            OnStoryEnd(Quiet, () => Heard.Add("quiet"));
            OnMessage("leave", () => LoadNextScene(Workshop.InHall, fadeSeconds: 0.8f));
            OnTrigger(Trigger.EventPhotograph, item => Heard.Add($"used {(int)item}"));
            OnFirstArrival(Item.Coin, Workshop.Anywhere);
            OnFirstArrival(Item.Hammer, Workshop.InHall, seconds: 1);
            OnFirstVisit(new Int2(0, 1), Quiet);
            WhenRestored(() => Play.Inventory.FindGoItem(Item.Coin) is not null, () => Heard.Add("restored with the coin"));
        }
    }
}

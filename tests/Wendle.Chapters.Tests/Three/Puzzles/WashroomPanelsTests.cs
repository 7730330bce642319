/*
 * Works two linked puzzles: the bars that free the box lid, and the door code, which opens the
 * door only once the lid is off. The lid is built first because the code takes it as an argument.
 * The code may be set earlier, but the door then stays shut until the buttons are worked again.
 * Opening it moves the player to the nap room and empties the bag.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The box lid's bars and the nap-room door's code, which waits for the lid, worked by the pointer and reloaded.</summary>
public sealed class WashroomPanelsTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_UIGaizi lid = null!;
    private Thrid_UIDoorMima code = null!;

    public WashroomPanelsTests() => run = new PanelRun(["open lid", "open code", "room lid", "door", "door-open", "1", "2", "3", "4", "tap"], (kit, wall, room) =>
    {
        lid = new Thrid_UIGaizi(kit, wall["room lid"].Node);
        var door = wall["door"].Swap("door", "door-open", locked: true);
        SpriteRenderer[] pictures = [.. Enumerable.Range(1, 4).Select(n => wall[$"{n}"].Sprite)];
        code = new Thrid_UIDoorMima(kit, lid, door, pictures, wall["tap"].Sound("s3/s3_hzchushui", loops: true));
        wall["open lid"].Opens(lid);
        wall["open code"].Opens(code);
        // Rooms are numbered in the order they are added, after the room under test at 0, so the
        // nap room is 3, the index expected once the door has opened.
        kit.AddRoom("washroom").AddWall("wash-sinks");
        kit.AddRoom("court").AddWall("court-burner");
        kit.AddRoom("nap room").AddWall("nap-mural");
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_code_waits_for_the_lid_then_opens_the_door_and_empties_the_bag()
    {
        // The crayon is there only to show, at the end, that opening the door empties the bag.
        Play.Inventory.AddGoItem(Item.Crayon, Vector2.Zero);
        run.Open("open code", "door-code");
        Set();
        // The code is right but the lid is still on, so the door must stay shut.
        Assert.True(code.IsSet);
        Assert.False(code.swap_door.IsOpen);
        run.Player.Tap("back");

        run.Open("open lid", "box-lid");
        run.Player.Swipe("box-lid/lid-bar-upper-left", new Vector2(-60, 0));
        run.Player.Swipe("box-lid/lid-bar-lower-right", new Vector2(60, 0));
        run.Run(1.5f);
        run.Take("fish whole");
        Assert.True(lid.IsComplete);
        Assert.True(Play.IsHintComplete(Hint.BoxLidOff));
        run.Player.Tap("back");

        run.Open("open code", "door-code");
        // The buttons still stand on the code from the first visit, so button 1 is moved first and
        // Set then brings it back, this time with the lid off.
        run.Player.Tap("door-code/code-button-1");
        run.Player.Tap("door-code/code-button-1");
        Set();
        run.Run(3);
        Assert.True(code.IsComplete);
        Assert.True(code.swap_door.IsOpen);
        Assert.Null(Play.Inventory.FindGoItem(Item.Crayon));
        Assert.Equal(new Int2(3, 0), SceneCtrl.Ins.SceneIndex);
        Assert.True(Play.IsHintComplete(Hint.NapDoorOpened));
    }

    [Fact]
    public void The_lid_resets_to_its_rest_which_is_not_the_answer_and_a_reload_keeps_it_off()
    {
        run.Open("open lid", "box-lid");
        lid.ResetState();
        run.Run(0.5f);
        // If the rest position were also the answer, a reset would solve the lid.
        Assert.False(lid.IsFishWhole);
        lid.DoComplete();
        // The save comes soon after the skip, so the lid must already count as off by then.
        run.Run(0.2f);
        run.Reload();
        Assert.True(lid.IsComplete);
        Assert.True(Play.IsHintComplete(Hint.BoxLidOff));
        run.Open("open lid", "box-lid");
        Assert.Equal(-1519, lid.rectTrans_gaizi.AnchoredY);
    }

    private void Set()
    {
        // The index starts at 0 but the button nodes are numbered from 1.
        foreach (var (i, button) in code.btns.Index())
        {
            // Tapping stops as soon as the button is on its target; the limit of 6 keeps a button
            // that never gets there from looping for ever, and leaves the failure to the caller's
            // checks.
            for (int taps = 0; taps < 6 && !button.IsOnTarget; taps++)
                run.Player.Tap($"door-code/code-button-{i + 1}");
        }
    }
}

/*
 * Sends pointer events to two handlers, left and right of the screen's centre, and checks which
 * calls they get and in what order. Both spies write to one list, so the order between them shows
 * too. The constructor builds the canvas anew for each test and steps once before any input is
 * sent.
 */
using Wendle.Engine.UI;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Input;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 OnLeft = Screen.Center - new Vector2(200, 0), OnRight = Screen.Center + new Vector2(200, 0);

    private readonly TestApp game = new();
    private readonly List<string> calls = [];

    public GestureTests()
    {
        var canvas = Canvas.Create("canvas", game.AddCamera());
        foreach (var (name, x) in new[] { ("left", -200), ("right", 200) })
        {
            var handler = canvas.Node.AddRect(name);
            handler.AnchoredX = x;
            handler.Add(new Spy { Calls = calls });
            // The image sits on a child without handlers, so a hit on it has to find its way up to
            // the spy on the parent.
            handler.AddRect("face").Add<Image>();
        }

        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slow_drag_begins_with_its_whole_movement_and_drops_before_it_ends()
    {
        game.Send(InputEvent.Press(OnLeft));
        // Moves to 3, 6 and 9 start nothing. At 12 the drag begins and reports all 12 at once, not
        // the last 3.
        for (int y = 3; y <= 12; y += 3)
            game.Send(InputEvent.Move(OnLeft + new Vector2(0, y)));
        // The release is itself a movement from 12 back to 0, hence a last drag of -12 before the
        // drop.
        game.Send(InputEvent.Release(OnRight));

        Assert.Equal(
            ["left press", "left begin 12", "left drag 12", "left drag -12", "left release", "right drop from left", "left end"],
            calls);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click()
    {
        // Push only queues the press, so it is handled in the same frame as the release that Send
        // brings. The shift of 5 each way is too small to become a drag.
        game.App.Input.Push(InputEvent.Press(OnRight));
        game.Send(InputEvent.Release(OnRight + new Vector2(5)));

        Assert.Equal(["right press", "right release", "right click"], calls);
    }

    [Fact]
    public void Locking_input_in_mid_drag_lets_go_without_a_drop()
    {
        game.Send(InputEvent.Press(OnLeft));
        game.Send(InputEvent.Move(OnRight));
        calls.Clear();
        var events = EventSystem.Current!;

        // The pointer is over the right handler here, so a drop would be possible, but the lock
        // gives just a release and an end. Neither the tap during the lock nor the late release
        // adds a call.
        events.Enabled = false;
        game.Step();
        game.Tap(OnRight);
        events.Enabled = true;
        game.Send(InputEvent.Release(OnRight));

        Assert.Equal(["left release", "left end"], calls);
    }

    private sealed class Spy
        : Component, IPressHandler, IReleaseHandler, IClickHandler, IDragBeginHandler, IDragHandler, IDragEndHandler, IDropHandler
    {
        public required List<string> Calls { get; init; }

        public void OnPress(PointerEvent pointer) => Calls.Add($"{Name} press");

        public void OnRelease(PointerEvent pointer) => Calls.Add($"{Name} release");

        public void OnClick(PointerEvent pointer) => Calls.Add($"{Name} click");

        public void OnDragBegin(PointerEvent pointer) => Calls.Add($"{Name} begin {pointer.Delta.Y}");

        public void OnDrag(PointerEvent pointer) => Calls.Add($"{Name} drag {pointer.Delta.Y}");

        public void OnDragEnd(PointerEvent pointer) => Calls.Add($"{Name} end");

        public void OnDrop(PointerEvent pointer) => Calls.Add($"{Name} drop from {pointer.Dragged?.Name}");
    }
}

/*
 * Lays a fortune stick in the book's rack and takes it out again, with a reload between. The slots
 * are out of reach until a stroke across the screen has turned to them, so that stroke is repeated
 * each time the book is opened.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The fortune book's rack, which takes each stick in its own slot and gives it back, across a reload.</summary>
public sealed class FortuneBookTests : IDisposable
{
    /// <summary>
    /// The length and direction of that stroke. Drags start at the centre minus this, 300 to the
    /// right, and end at the centre, so the pointer moves left.
    /// </summary>
    private static readonly Vector2 Left = new(-300, 0);

    private readonly PanelRun run;

    public FortuneBookTests() => run = new PanelRun(["open book"], (kit, wall) => wall["open book"].Opens(new Third_UIBookOne(kit)));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_stick_lies_in_its_own_slot_alone_and_comes_up_again()
    {
        Play.Inventory.AddGoItem(Item.StickUpper, Vector2.Zero);
        run.Run(1);
        run.Open("open book", "fortune-book");
        Assert.Null(Player.Reach("fortune-book/fortune-slot-upper"));
        run.Game.Drag(Screen.Center - Left, Screen.Center);
        run.Run(0.8f);

        // The wrong slot must leave the stick in the inventory.
        run.Player.Drag(Item.StickUpper, "fortune-book/fortune-slot-middle");
        run.Run(0.5f);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.StickUpper));
        run.Player.Drag(Item.StickUpper, "fortune-book/fortune-slot-upper");
        run.Run(0.5f);
        run.Take("laid");
        Assert.Null(Play.Inventory.FindGoItem(Item.StickUpper));
        Assert.True(Sight.Shows("fortune-book/fortune-stick-upper"));
        Assert.True(Sight.Shows("fortune-book/fortune-verse-upper"));

        run.Player.Tap("back");
        run.Reload();
        run.Open("open book", "fortune-book");
        run.Game.Drag(Screen.Center - Left, Screen.Center);
        run.Run(0.8f);
        Assert.True(Sight.Shows("fortune-book/fortune-verse-upper"));
        // Tapping the laid stick returns it and hides its verse, after which the slot must accept
        // it again.
        run.Player.Tap("fortune-book/fortune-stick-upper");
        run.Run(0.5f);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.StickUpper));
        Assert.False(Sight.Shows("fortune-book/fortune-verse-upper"));
        run.Player.Drag(Item.StickUpper, "fortune-book/fortune-slot-upper");
        run.Run(0.5f);
        Assert.True(Sight.Shows("fortune-book/fortune-stick-upper"));
    }
}

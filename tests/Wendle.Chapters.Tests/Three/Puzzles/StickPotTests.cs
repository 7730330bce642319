/*
 * Draws the four fortune sticks from the pot and follows each from the pot to the table.
 * SticksLeft counts those still in the pot and OnTable those lying visible and not yet picked up,
 * so a stick already taken is in neither count. DrawOne plays a whole draw, while the reload test
 * stops one halfway to see its stick returned.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The fortune-stick pot, drawn empty by the pointer, and reloaded after some sticks are out and during a draw.</summary>
public sealed class StickPotTests : IDisposable
{
    private static readonly ItemId[] Sticks = [Item.StickUpper, Item.StickMiddle, Item.StickLower, Item.Mallet];

    private readonly PanelRun run;
    private Thrid_UIGuiqian pot = null!;

    public StickPotTests() => run = new PanelRun(["open pot", "pot-1", "pot-2", "pot-3", "pot-4", "table-1", "table-2", "table-3", "table-4"], (kit, wall) =>
    {
        var table = Sticks.Select((stick, i) => wall[$"table-{i + 1}"].PickUp(stick)).ToList();
        // The table's sticks start hidden, because a stick shows there only after it has been
        // drawn.
        table.ForEach(stick => stick.SetVisable(false));
        pot = new Thrid_UIGuiqian(kit, [.. Enumerable.Range(1, 4).Select(n => wall[$"pot-{n}"].Node)], table);
        wall["open pot"].Opens(pot);
    });

    public void Dispose() => run.Dispose();

    private int OnTable => pot.getsQian.Count(stick => stick.Node.IsActive);

    [Fact]
    public void Every_stick_comes_out_once_and_then_the_pot_is_empty()
    {
        for (int draws = 1; draws <= 4; draws++)
        {
            DrawOne();
            // After two draws, for instance, two sticks are left and two lie on the table.
            Assert.Equal((4 - draws, draws), (pot.SticksLeft, OnTable));
        }

        run.Open("open pot", "stick-pot");
        Assert.Contains("无签", pot.txt_btn.Content);
        // A tap on the empty pot must change nothing, even after the full time of a draw.
        run.Player.Tap("stick-pot/pot-body");
        run.Run(3);
        Assert.Equal(4, OnTable);
        Assert.All(pot.linkGoQian, stick => Assert.False(stick.IsActive));
    }

    [Fact]
    public void A_reload_keeps_the_drawn_sticks_out_but_a_draw_cut_short_puts_its_stick_back()
    {
        DrawOne();
        run.Player.Tap(pot.getsQian.First(stick => stick.Node.IsActive).Node.Path);
        run.Reload();
        // The stick was picked up before the save, so three are left in the pot and none lies on
        // the table.
        Assert.Equal((3, 0), (pot.SticksLeft, OnTable));
        Assert.Equal(3, pot.linkGoQian.Count(stick => stick.IsActive));

        run.Open("open pot", "stick-pot");
        run.Player.Tap("stick-pot/pot-body");
        // A draw takes far longer than this, so the save catches it unfinished and the counts must
        // match those before it.
        run.Run(0.5f);
        run.Reload();
        Assert.Equal((3, 0), (pot.SticksLeft, OnTable));
    }

    private void DrawOne()
    {
        run.Open("open pot", "stick-pot");
        Assert.Contains("求签", pot.txt_btn.Content);
        run.Player.Tap("stick-pot/pot-body");
        run.Run(1.5f);
        run.Take("drawn");
        run.Run(1.5f);
        // The pot closes by itself after a draw, so the next DrawOne has to open it again.
        Assert.False(pot.isShow);
    }
}

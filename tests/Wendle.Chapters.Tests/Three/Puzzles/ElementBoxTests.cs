/*
 * Turns the buttons of the five-element box and checks that a correct setting opens it only after
 * the board is hung. Setting board.IsDropSuccess stands for hanging the board, which spares the
 * tests a real drop. Once the box is open, taking the torn half ends the puzzle: the panel closes,
 * the callback runs and the burner shows.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The five-element box, set by the pointer before and after the board is hung.</summary>
public sealed class ElementBoxTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_UIJiguanhe box = null!;
    private InterableDropTip board = null!;
    private GoFeatureBase burner = null!;
    /// <summary>
    /// Counts the calls of the box's callback, so that a test can tell one call from none or
    /// several.
    /// </summary>
    private int opened;

    public ElementBoxTests() => run = new PanelRun(["open box", "board", "1", "2", "3", "4", "5"], (kit, wall) =>
    {
        board = wall["board"].DropTarget(Tip.PanelSweet);
        burner = wall["board"].Node.Add<GoFeatureBase>();
        burner.isShowBackBtn = false;
        SpriteRenderer[] pictures = [.. Enumerable.Range(1, 5).Select(n => wall[$"{n}"].Sprite)];
        box = new Thrid_UIJiguanhe(kit, board, burner, pictures, () => opened++, Item.TornRight);
        wall["open box"].Opens(box);
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_box_turns_but_opens_only_once_the_board_is_hung()
    {
        run.Open("open box", "element-box");
        var first = box.btnDatas[0];
        for (int taps = 0; taps < 5; taps++)
            run.Player.Tap("element-box/element-button-1");
        Assert.Equal(4, first.btn.Index);
        // The picture on the wall has to follow its button: index 4 shows sprites[4].
        Assert.Same(box.sprites[4], first.linkSp.Sprite);
        SetAll();
        Assert.True(box.IsSet);
        // All buttons are right, yet the lid stays on because the board is not hung.
        Assert.True(Sight.Shows("element-box/element-lid"));
        Assert.False(Sight.Shows("element-box/element-torn"));

        board.IsDropSuccess = true;
        // SetAll taps only buttons that are off target, and all are on target now. This tap moves
        // one away, so that a last correct turn happens with the board hung.
        run.Player.Tap("element-box/element-button-1");
        SetAll();
        run.Run(0.6f);
        run.Take("open");
        Assert.True(Sight.Shows("element-box/element-torn"));
        // Opening the lid is not enough: the callback waits until the half is taken.
        Assert.Equal(0, opened);

        run.Player.Tap("element-box/element-torn");
        run.Run(0.5f);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.TornRight));
        Assert.Equal(1, opened);
        Assert.True(Play.IsHintComplete(Hint.ElementsSet));
        Assert.False(box.isShow);
        Assert.True(burner.isShow);
    }

    [Fact]
    public void A_save_made_once_it_opened_reloads_it_open_on_the_half()
    {
        board.IsDropSuccess = true;
        run.Open("open box", "element-box");
        SetAll();
        run.Run(0.6f);
        // Reloads between the opening and the taking, when the half is in neither the inventory
        // nor the player's hand.
        run.Reload();

        run.Open("open box", "element-box");
        Assert.True(box.IsSet);
        Assert.True(Sight.Shows("element-box/element-torn"));
        run.Player.Tap("element-box/element-torn");
        run.Run(0.5f);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.TornRight));
        Assert.True(Play.IsHintComplete(Hint.ElementsSet));
    }

    private void SetAll()
    {
        foreach (var (i, button) in box.btnDatas.Index())
        {
            // Relies on repeated taps bringing each button round to its target, for nothing else
            // ends the loop.
            while (!button.btn.IsOnTarget)
                run.Player.Tap($"element-box/element-button-{i + 1}");
        }
    }
}

/*
 * Tries the computer and the symbol lock together, since the lock is given the computer and opens
 * only after its three documents are read. The callback passed to PanelRun builds both panels and
 * ties them to the things on the wall that open them. The tests then work mostly through the
 * pointer and the password field, and reload to see that progress was kept.
 */
using Wendle.Chapters.Three;
using Wendle.Chapters.Three.Puzzles;

namespace Wendle.Chapters.Tests.Three.Puzzles;

/// <summary>The computer, typed into through its field, and the symbol lock that waits for its documents, reloaded after each.</summary>
public sealed class ComputerAndLockTests : IDisposable
{
    private readonly PanelRun run;
    private Thrid_UIComputer computer = null!;
    private Thrid_UILock symbols = null!;
    /// <summary>
    /// The computer reads this through a lambda, so a test can change it after the panel is built.
    /// </summary>
    private bool isRubbed;

    public ComputerAndLockTests() => run = new PanelRun(["open computer", "open lock", "locked", "desktop"], (kit, wall) =>
    {
        computer = new Thrid_UIComputer(kit, "daidai61", () => isRubbed, wall["locked"].Node, wall["desktop"].Node, null);
        symbols = new Thrid_UILock(kit, computer, null, null);
        wall["open computer"].Opens(computer);
        wall["open lock"].Opens(symbols);
        // Opening the lock leaves the player at scene index (2, 0), so there must be rooms beyond
        // the first.
        kit.AddRoom("office").AddWall("office-door");
        kit.AddRoom("washroom").AddWall("wash-sinks");
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_password_works_as_typed_and_only_once_the_album_is_rubbed()
    {
        run.Open("open computer", "computer");
        // This is the right password, but it is refused while the album is not rubbed.
        Type("daidai61");
        Assert.False(computer.IsUnlocked);
        run.Take("not enough clues");

        isRubbed = true;
        // A capital letter and, below, a trailing space are each refused, so the match is exact; a
        // wrong entry also empties the field.
        Type("Daidai61");
        Assert.Equal("", computer.inputFieldPW.Content);
        Type("daidai61 ");
        Assert.False(computer.IsUnlocked);
        Type("daidai61");
        run.Take("desktop");
        Assert.True(computer.IsUnlocked);
        Assert.True(Play.IsHintComplete(Hint.ComputerUnlocked));
        Assert.True(Sight.Shows("blocks/desktop"));

        run.Player.Tap("computer/file-2");
        var document = computer.img_pdf[1];
        float top = document.AnchoredY;
        // The stroke of 2000 is longer than the page may travel: it has to move, but by no more
        // than 1200.
        run.Game.Drag(run.Player.Find("computer/document-2"), run.Player.Find("computer/document-2") + new Vector2(0, 2000));
        Assert.True(document.AnchoredY > top);
        Assert.True(document.AnchoredY - top <= 1200);
        run.Player.Tap("computer/document-close");
        run.Player.Tap("computer/file-2");
        // Opening the document again starts it at its original height, not where it was scrolled
        // to.
        Assert.Equal(top, document.AnchoredY);
        Assert.False(computer.HasReadAll);

        run.Player.Tap("back");
        run.Reload();
        Assert.True(computer.IsUnlocked);
        Assert.True(computer.isReadPDF2);
        Assert.False(Sight.Shows("blocks/locked"));
    }

    [Fact]
    public void The_lock_waits_for_the_three_documents_and_opens_once_for_good()
    {
        Play.Inventory.AddGoItem(Item.Crayon, Vector2.Zero);
        run.Open("open lock", "symbol-lock");
        // Called directly, past the wheels, to show that completion itself checks for the
        // documents.
        symbols.DoComplete();
        Assert.False(symbols.IsComplete);
        run.Player.Tap("back");

        (computer.isReadPDF1, computer.isReadPDF2, computer.isReadPDF3) = (true, true, true);
        run.Open("open lock", "symbol-lock");
        run.Player.Tap("symbol-lock/lock-wheel-1");
        foreach (var (i, wheel) in symbols.btnDatas.Index())
        {
            // At most six taps go to each wheel, and none once it is on its target, so a wheel
            // that never arrives ends in a failed assertion and not in an endless loop.
            for (int taps = 0; taps < 6 && !symbols.IsSet; taps++)
            {
                if (wheel.currIndex != wheel.targetIndex)
                    run.Player.Tap($"symbol-lock/lock-wheel-{i + 1}");
            }
        }

        Assert.True(symbols.IsComplete);
        run.Reload();
        Assert.True(symbols.IsComplete);
        Assert.Equal(new Int2(2, 0), SceneCtrl.Ins.SceneIndex);
        Assert.Null(Play.Inventory.FindGoItem(Item.Crayon));
        Assert.True(Play.IsHintComplete(Hint.SymbolLockOpened));

        // The first opening took the crayon. A new one that survives a second call shows that the
        // effects do not run twice.
        Play.Inventory.AddGoItem(Item.Crayon, Vector2.Zero);
        symbols.DoComplete();
        run.Run(3);
        Assert.NotNull(Play.Inventory.FindGoItem(Item.Crayon));
    }

    /// <summary>
    /// Needs the computer panel open, and waits briefly after pressing enter so that the answer can
    /// take effect.
    /// </summary>
    private void Type(string text)
    {
        run.Player.Type("computer/password-field", text);
        run.Player.Tap("computer/login-enter");
        run.Run(0.2f);
    }
}

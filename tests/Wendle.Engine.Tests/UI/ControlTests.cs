/*
 * Checks buttons, toggles and scroll views by sending them pointer input. Each test builds its
 * controls on a fresh InterfaceStage, sends presses, drags or wheel turns at screen points, and
 * checks colours, callback counts or the scroll position. The scroll tests share List, whose
 * 2400-high content in a 400-high view leaves 2000 pixels to travel. A vertical position of 1 is
 * the top and 0 the end, so 0.1 is 200 pixels.
 */
using Wendle.Engine.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Engine.Tests.UI;

public class ControlTests
{
    [Fact]
    public void AButtonDarkensAndClicksOnlyWhileUsable()
    {
        using var stage = new InterfaceStage();
        var group = stage.Box().Add<CanvasGroup>();
        var button = stage.Block(Red, parent: group.Node).Node.Add<Button>();
        int clicks = 0;
        button.OnClick.Add(() => clicks++);

        stage.Send(InputEvent.Press(At(0, 0)));
        Assert.InRange(stage.ColorAt(At(0, 0)).R, 0.85f, 0.95f);
        stage.Send(InputEvent.Release(At(0, 0)));
        Assert.Equal((1, Red), (clicks, stage.ColorAt(At(0, 0))));

        group.Interactable = false;
        stage.Tap(At(0, 0));
        (group.Interactable, button.Interactable) = (true, false);
        stage.Tap(At(0, 0));
        // The count stays at 1 whether the group or the button itself is switched off; either is
        // enough to stop a click.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACopyOfAToggleHasItsOwnMarkAndHandlers()
    {
        using var stage = new InterfaceStage();
        var original = stage.Block(Red).Node.Add<Toggle>();
        original.Mark = stage.Block(Green, parent: original.Node);
        original.OnValueChanged.Add(_ => Assert.Fail("The original was told."));
        // The copy's mark must be its own green child and not the original's, and the handler that
        // fails the test must not come along.
        var copy = original.Node.Copy(stage.Canvas.Node).Require<Toggle>();
        copy.RectNode.AnchoredX = 300;
        List<bool> values = [];
        copy.OnValueChanged.Add(values.Add);

        stage.Tap(At(300, 0));
        // Only the copy turns green, which shows that its tap did not switch the original's mark.
        Assert.Equal([Red, Green], [stage.ColorAt(At(0, 0)), stage.ColorAt(At(300, 0))]);
        stage.Tap(At(300, 0));
        Assert.Equal([true, false], values);
    }

    [Fact]
    public void ContentFollowsADragThatBeganOnAButtonAndThenCoasts()
    {
        using var stage = new InterfaceStage();
        var view = List(stage);
        // The content's centre starts 1000 below the view's, so a button 1000 up in it lies under
        // the start of the drag.
        stage.Block(Green, y: 1000, parent: view.Content).Node.Add<Button>().OnClick.Add(() => Assert.Fail("A drag is no click."));

        stage.Drag(At(0, 0), At(50, 200), steps: 20);
        // The drag also goes 50 pixels sideways, which a view that scrolls only vertically
        // ignores.
        Assert.Equal(0, view.Content.AnchoredX);
        // Starting at -1000, a drag of 200 brings the content to about -800.
        Assert.InRange(view.Content.AnchoredY, 1000 - 1800, 1020 - 1800);

        stage.Run(4);
        // The drag alone would leave it at 0.9; anything from 0.85 to 0.7 means it coasted on by
        // 100 to 400 pixels.
        Assert.InRange(view.VerticalPosition, 0.7f, 0.85f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ContentPulledPastItsEndComesBack(bool isElastic)
    {
        using var stage = new InterfaceStage();
        var view = List(stage);
        view.IsElastic = isElastic;

        stage.Drag(At(0, 0), At(0, -300));
        // An elastic view lets the content go more than 20 pixels past its top during the drag,
        // while a rigid one holds it there.
        Assert.Equal(isElastic, view.VerticalPosition > 1.01f);
        stage.Run(1);
        Assert.Equal(1, view.VerticalPosition, 0.0001f);
    }

    [Fact]
    public void TheWheelScrollsAsFarAsTheEnd()
    {
        using var stage = new InterfaceStage();
        var view = List(stage);
        // Puts the pointer over the view, which is how the wheel finds what to scroll.
        stage.Send(InputEvent.Move(At(0, 0)));

        stage.Send(InputEvent.Wheel(new Vector2(0, -2)));
        // Two notches move 0.12 of 2000 pixels, which is 120 a notch. A hundred would be 12,000,
        // so the next turn is stopped at the end.
        Assert.Equal(0.88f, view.VerticalPosition, 0.0001f);
        stage.Send(InputEvent.Wheel(new Vector2(0, -100)));
        Assert.Equal(0, view.VerticalPosition, 0.0001f);
    }

    /// <summary>Content 2400 high, at its top, seen through a view 400 high.</summary>
    private static ScrollView List(InterfaceStage stage)
    {
        var view = stage.Box(height: 400).Add(new ScrollView { ScrollsHorizontally = false });
        view.Content = stage.Block(Red, height: 2400, parent: view.Node).RectNode;
        // Set after the content, because the position is a share of how far that content can
        // travel.
        view.VerticalPosition = 1;
        return view;
    }
}

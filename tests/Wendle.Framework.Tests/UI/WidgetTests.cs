/*
 * Checks buttons, toggles, the slider and the test for whether the pointer is on the interface,
 * all through simulated input. The click locks are the main theme: a button's runs on real time
 * and a toggle's on game time, which Clock.Scale = 0 tells apart. The button tests count through
 * one field that their handlers raise. Colours sampled beside an edge stand for sizes on the
 * screen.
 */
using Wendle.Engine.Physics;
using Wendle.Engine.UI;
using Wendle.Framework.Audio;
using Wendle.Framework.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// Starts at 0 for each test, as xUnit makes a new instance every time.
    /// </summary>
    private int clicks;

    [Fact]
    public void AButtonIsLockedForAMomentOfRealTimeEvenThroughItsLabel()
    {
        using var stage = new InterfaceStage();
        var button = stage.Block(Red).Node.Add<ButtonPlus>();
        stage.Block(Green, parent: button.Node);
        button.OnClick.Add(() => clicks++);
        // Game time stands still, so the lock can end only if it is measured in real time.
        Clock.Scale = 0;

        stage.Tap(At(0, 0));
        stage.Run(0.1f);
        // This tap lands on the green child, not on the button's own graphic, so making that
        // graphic untouchable would not be enough to hold the lock.
        stage.Tap(At(0, 0));
        Assert.Equal((1, false), (clicks, button.TargetGraphic!.IsPointerTarget));

        stage.Run(0.1f);
        stage.Tap(At(0, 0));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AButtonShrinksWhileHeldAndRecoversEvenIfHiddenMeanwhile()
    {
        using var stage = new InterfaceStage();
        var node = stage.Block(Red).Node.Add(new ButtonPlus { highScale = new Vector3(1.2f) }).Node;

        stage.Send(InputEvent.Press(At(0, 0)));
        stage.Run(0.2f);
        Assert.Equal(Color.Black, stage.ColorAt(At(90, 0)));
        stage.Send(InputEvent.Release(At(0, 0)));
        stage.Run(0.3f);
        Assert.Equal(Red, stage.ColorAt(At(96, 0)));

        stage.Send(InputEvent.Press(At(0, 0)));
        stage.Run(0.1f);
        node.IsActive = false;
        stage.Run(0.2f);
        // Hidden halfway through shrinking, the button must be back at exactly full size, or it
        // would show up small next time.
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Theory]
    [InlineData(12, 5, 5, 1)]
    [InlineData(13, 0, 0, 0)]
    [InlineData(1, 6, 4, 0)]
    public void ACustomClickReplacesTheClick(int frames, float dx, float dy, int expected)
    {
        using var stage = new InterfaceStage();
        var button = stage.Block(Red).Node.Add(new ButtonPlus { useCustomClick = true });
        // The two handlers add different amounts, so the sum tells which one ran: 100 would mean
        // that the ordinary click still fires.
        button.OnClick.Add(() => clicks += 100);
        button.OnCustomClickEvent.Add(() => clicks++);

        stage.Hold(At(0, 0), frames, new Vector2(dx, dy));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AButtonSoundsWhenItClicks()
    {
        using var app = FrameworkApp.Started(new Installation().WithSound("ui/ui_anniu"));
        app.AddCamera();
        Canvas.Create("Canvas").Node.AddRect("Button").Add<Image>().Node.Add(new ButtonPlus { add_audioClip = true });

        app.Tap(At(0, 0));
        // The second tap falls within the lock and must not start a second sound.
        app.Tap(At(0, 0));

        Assert.Single(Scenes.All.SelectMany(scene => scene.GetAll<MyAudioSource>()), sound => sound.Source.IsPlaying);
    }

    [Fact]
    public void OnlyQuickClicksAreCounted()
    {
        using var stage = new InterfaceStage();
        // The lock is switched off because it would swallow the second of two quick taps.
        var button = stage.Block(Red).Node.Add(new ButtonPlus { useInterverClick = false, useCountClick = true });
        button.OnCountClickEvent.Add(() => clicks++);

        stage.Tap(At(0, 0));
        stage.Run(0.4f);
        stage.Tap(At(0, 0));
        // Taps 0.4 s apart are too slow to count together.
        Assert.Equal(0, clicks);

        stage.Run(0.25f);
        stage.Tap(At(0, 0));
        stage.Tap(At(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATogglesLockRunsOnTheGamesTime()
    {
        using var stage = new InterfaceStage();
        var toggle = stage.Block(Red).Node.Add<TogglePlus>();
        Clock.Scale = 0;

        stage.Tap(At(0, 0));
        stage.Run(1);
        stage.Tap(At(0, 0));
        // A second flip would have undone the first, so the lock still holds after a second of
        // real time.
        Assert.True(toggle.IsOn);

        Clock.Scale = 1;
        stage.Run(0.25f);
        stage.Tap(At(0, 0));
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void ASliderFollowsThePointerOnlyAlongItsTrack()
    {
        using var stage = new InterfaceStage();
        var track = stage.Block(Red, width: 400);
        // The track now runs from x = 0 to 400, so a position divided by 400 is the value.
        track.RectNode.Pivot = new Vector2(0, 0.5f);
        var handle = stage.Box(parent: track.Node);
        var slider = stage.Box().Add(new SliderPlus { img_Progress = track, rectTransHandle = handle });

        stage.Drag(At(300, 0), At(100, 0));
        Assert.Equal(100, handle.AnchoredX, 0.01f);
        Assert.Equal([Red, Color.Black], [stage.ColorAt(At(90, 0)), stage.ColorAt(At(110, 0))]);

        stage.Drag(At(200, 0), At(-50, 0), steps: 1);
        // Pressing at 200 sets 0.5. The single move then lands at -50, off the track, and is
        // ignored instead of pulling the value to 0.
        Assert.Equal(0.5f, slider.Value, 0.001f);
    }

    [Fact]
    public void OnlyAnImagesColliderAndAnEmptyGraphicsRectangleCountAsInterface()
    {
        using var stage = new InterfaceStage();
        stage.Camera.Node.Add<WorldHitSource>();
        // Wall lies under all three points, so a world collider must not count by itself. (60, 60)
        // is 85 from the centre and inside the circle of 100, while (90, 90) is 127 away.
        Node.Create("Wall").Add(new BoxCollider2D { Size = new Vector2(20) });
        stage.Box().Add<ImagePlus>().Node.Add(new CircleCollider2D { Radius = 100 });
        stage.Box(400).Add<EmptyGraphic>();

        Vector2[] points = [At(60, 60), At(90, 90), At(400, 0)];
        Assert.Equal([true, false, true], points.Select(point =>
        {
            stage.Send(InputEvent.Move(point));
            return UITools.IsOnUI();
        }));
        // The empty graphic takes the pointer but draws nothing.
        Assert.Equal(Color.Black, stage.ColorAt(At(400, 0)));
    }
}

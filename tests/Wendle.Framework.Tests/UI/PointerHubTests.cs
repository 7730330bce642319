/*
 * Checks the EventListener hubs, the static registry that holds them and the components that hand
 * pointer events on to what lies beneath. Listen hooks a named block's hub so that its events are
 * written to one list, and most tests compare that list, order included, after a simulated tap or
 * drag. Blocks made later lie on top of earlier ones. The registry tests read dictKV directly, and
 * their exact counts hold only if it starts without entries from other tests.
 */
using Wendle.Framework.UI;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public class PointerHubTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void HubsHearADragFromOneOntoAnother()
    {
        using var stage = new InterfaceStage();
        Listen(stage.Block(Red), "a");
        Listen(stage.Block(Red, 400), "b");

        stage.Drag(At(0, 0), At(400, 0), steps: 1);

        // The drop on b comes between a's up and a's end, and a drag gives no click.
        Assert.Equal(["a down", "a begin", "a drag", "a up", "b drop", "a end"], heard);
    }

    [Fact]
    public void RemovingAHubDropsItsHandlersButNotThoseAddedRightAfter()
    {
        using var stage = new InterfaceStage();
        var block = stage.Block(Red);
        Listen(block, "old");

        EventListener.RemoveListener(block.Node);
        Listen(block, "new");
        // This frame gives any delayed part of the removal its chance to run, which must not take
        // the new handlers with it.
        stage.Step();
        stage.Tap(At(0, 0));

        Assert.Equal(["new down", "new up", "new click"], heard);
    }

    [Theory]
    [InlineData(50, 50)]
    [InlineData(51, 1)]
    public void TheRegistryIsPurgedOnlyAboveItsCapacity(int registered, int left)
    {
        using var stage = new InterfaceStage();
        var placed = stage.Box().Add<EventListener>();
        Assert.Same(placed, EventListener.Execute(placed));
        // The loop starts at 1 because placed is already registered. With 50 entries the 49 dead
        // ones stay; with 51 the next Execute clears the 50 dead ones and leaves placed.
        for (int i = 1; i < registered; i++)
            EventListener.Execute(stage.Box()).Node.Destroy();
        stage.Step();

        EventListener.Execute(placed);

        Assert.Equal(left, EventListener.dictKV.Count);
    }

    [Fact]
    public void TheHubsOfASceneThatIsGoneLeaveTheRegistryWhenTheNextLoads()
    {
        using var app = new TestApp(new SceneDefinition("Room", scene => EventListener.Execute(scene.Add("held")).OnClick.Add(_ => { })));
        app.Step();
        Assert.Single(EventListener.dictKV);

        Scenes.Load(0);
        app.Step();

        // The reloaded scene registers a new held node of its own, so the keys are checked for
        // life, not counted.
        Assert.All(EventListener.dictKV.Keys, node => Assert.True(node.IsAlive));
    }

    [Fact]
    public void ATouchPassHandsOnOnlyItsKindsAndStopsAtWhatIsOpaque()
    {
        using var stage = new InterfaceStage();
        Listen(stage.Block(Red, width: 1000), "under");
        stage.Block(Green, -300);
        stage.Block(Green, 300).Node.Add(new UITouchPass { passClick = true });
        stage.Block(Blue, width: 1000).Node.Add(new UITouchPass { passClick = true, passDrag = true });

        stage.Tap(At(-300, 0));
        stage.Tap(At(300, 0));
        stage.Tap(At(0, 0));
        stage.Drag(At(0, 0), At(0, 500), steps: 1);

        // Of the three taps one click arrives. Down, up and begin are not handed on, though the
        // drag and its end are.
        Assert.Equal(["under click", "under drag", "under end"], heard);
    }

    [Fact]
    public void ADropIsPassedToTheNextHitAlone()
    {
        using var stage = new InterfaceStage();
        var (bottom, middle, top) = (stage.Block(Red), stage.Block(Red), stage.Block(Red));
        Listen(bottom, "bottom");
        Listen(middle, "middle");
        List<Node> others = [];
        EventListener.Execute(top).OnDrop.Add(top.Node.Add<PassEventSystems>().OnDrop);
        // Lists every further drop handler under the pointer, nearest first and without top
        // itself, while PassEventSystems hands the drop to middle alone.
        EventListener.Execute(top).OnDrop.Add(data =>
            others.AddRange(EventListener.GetPassEventAll<IDropHandler>(data).Select(pass => pass.Handler)));
        EventListener.Execute(stage.Block(Red, 400));

        stage.Drag(At(400, 0), At(0, 0));

        Assert.Equal(["middle drop"], heard);
        Assert.Equal([middle.Node, bottom.Node], others);
    }

    /// <summary>
    /// Both short moves have an x of 6, so y counts too: the squared length 37 still clicks and 40
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(21, 0, 0, true)]
    [InlineData(22, 0, 0, false)]
    [InlineData(1, 6, 1, true)]
    [InlineData(1, 6, 2, false)]
    public void ACustomClickIsShortAndStill(int frames, float dx, float dy, bool clicks)
    {
        using var stage = new InterfaceStage();
        stage.Block(Red).Node.Add<UICustomClick>().OnCustomPointerClick += _ => heard.Add("click");

        stage.Hold(At(0, 0), frames, new Vector2(dx, dy));

        Assert.Equal(clicks, heard.Count == 1);
    }

    private void Listen(Component target, string name)
    {
        // Execute returns the hub already on the node if there is one, so listening twice would
        // add handlers to the same hub.
        var hub = EventListener.Execute(target);
        hub.OnDown.Add(_ => heard.Add($"{name} down"));
        hub.OnUp.Add(_ => heard.Add($"{name} up"));
        hub.OnClick.Add(_ => heard.Add($"{name} click"));
        hub.OnBeginDrag.Add(_ => heard.Add($"{name} begin"));
        hub.OnDrag.Add(_ => heard.Add($"{name} drag"));
        hub.OnEndDrag.Add(_ => heard.Add($"{name} end"));
        hub.OnDrop.Add(_ => heard.Add($"{name} drop"));
    }
}
